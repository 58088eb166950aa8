using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Content.Screens;

/// <summary>The screens of the match.</summary>
internal static class MatchScreens
{
    public static SceneObject Build(Wiring assets)
    {
        var root = new SceneObject("Match screens");
        return root.With(new UI_GameplayInputArea(root.Add(new PointerEvents())));
    }
}
