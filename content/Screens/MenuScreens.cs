namespace Tolvane.Content.Screens;

/// <summary>The screens of the first scene.</summary>
internal static class MenuScreens
{
    public static SceneObject Build(Wiring assets) => new("Menu screens");
}
