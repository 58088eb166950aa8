namespace Tolvane.Framework.Utility;

/// <summary>Something that is picked at random, in proportion to its chance.</summary>
public interface IChance
{
    float Chance { get; }
}
