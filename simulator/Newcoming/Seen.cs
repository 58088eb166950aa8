namespace Tolvane.Simulator.Newcoming;

/// <summary>One thing in the camera's view, as a player would make it out: what it is, where, how big, and whose.</summary>
/// <param name="Object">The thing itself, by which it is told apart from the others and followed between looks.</param>
/// <param name="Item">What it is; none for a player.</param>
/// <param name="IsMine">Whether it carries the mark of one's own buildings.</param>
internal readonly record struct Seen(SceneObject Object, Item? Item, Vector2 Position, float Radius, bool IsMine)
{
    public bool IsPlayer => Item is null;

    public string Name => Item?.itemName ?? "player";
}
