/*
 * Loads the scene numbered MatchScene as soon as the button is clicked.
 */
namespace Tolvane.Game.MainMenu;

/// <summary>Enters the match.</summary>
public sealed class UI_PlayButton : ButtonElement
{
    public const int MatchScene = 1;

    public override void OnButtonClick() => Scene.Load(MatchScene);
}
