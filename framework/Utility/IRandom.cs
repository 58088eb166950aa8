namespace Tolvane.Framework.Utility;

/// <summary>Something that is picked at random, in proportion to its weight.</summary>
public interface IRandom
{
    float Weight { get; }
}
