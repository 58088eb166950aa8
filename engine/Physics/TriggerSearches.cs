namespace Tolvane.Engine.Physics;

/// <summary>How the physics step shares out the searches of the triggers that have moved.</summary>
public static class TriggerSearches
{
    /// <summary>
    /// How many must have moved in a step before their searches are shared among threads; with fewer, the stepping
    /// thread makes them alone, as it makes all other searches.
    /// </summary>
    public static int FewestToShare
    {
        get => Fewest.Value;
        set => Fewest.Value = value;
    }

    private static readonly PerRun<int> Fewest = new(() => 128);
}
