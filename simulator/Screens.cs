namespace Tolvane.Simulator;

/// <summary>Which screen is up, by the key of its UI state.</summary>
internal static class Screens
{
    public const string MainMenu = "main_menu";
    public const string Gameplay = "gameplay";

    public static string? Current => UISystem.Instance.ActiveState?.StateKey;
}
