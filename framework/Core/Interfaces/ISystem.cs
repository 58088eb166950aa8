namespace Tolvane.Framework.Core.Interfaces;

/// <summary>Something that the start-up brings up in one asynchronous step.</summary>
public interface ISystem
{
    Task InitializeBase();
}
