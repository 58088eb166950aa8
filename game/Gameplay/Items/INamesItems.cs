namespace Tolvane.Game.Gameplay.Items;

/// <summary>A configured value that names items of the catalogue, which a match cannot be played without.</summary>
public interface INamesItems
{
    /// <summary>Each key with the member that names it, and the component that the rules ask its item for.</summary>
    IEnumerable<(string Member, string Key, Type? Component)> NamedItems { get; }
}
