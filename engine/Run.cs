namespace Tolvane.Engine;

/// <summary>Numbers the runs of the application within this process.</summary>
internal static class Run
{
    public static int Number { get; private set; }

    public static void Begin() => Number++;
}
