/*
 * Lists the root objects that each of the two scenes starts with, built from the one Wiring passed
 * in. Both get a camera from MainCamera, an initializer that is handed assets.Initializer, and a
 * tree of screens. The match also has desk controls, a coastline that is handed the
 * SystemsInitialized channel, and the bots' navigation.
 */
using Tolvane.Content.Bots;
using Tolvane.Content.Effects;
using Tolvane.Content.Screens;
using Tolvane.Content.Templates;
using Tolvane.Game.Gameplay;
using Tolvane.Game.Gameplay.Cameras;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;
using Tolvane.Game.MainMenu;

namespace Tolvane.Content;

/// <summary>The two scenes: what is there the moment each is loaded.</summary>
internal static class GameScenes
{
    public static SceneObject[] Menu(Wiring assets) =>
    [
        MainCamera(),
        new SceneObject("Application")
            .With(new MainInitializer(assets.Initializer, assets.States.MainMenu, assets.States.Loading)),
        MenuScreens.Build(assets),
    ];

    public static SceneObject[] Match(Wiring assets) =>
    [
        MainCamera().With(new CameraFollow()),
        new SceneObject("Desk controls").With(new DeskControls(assets.Desk, assets.Touch)),
        new SceneObject("Coastline").With(new Coastline(assets.Channels.SystemsInitialized)),
        BotMind.Navigation(),
        new SceneObject("Match").With(new GameInitializer(assets.Initializer)),
        MatchScreens.Build(assets),
    ];

    /// <summary>
    /// Returns a new camera at each call, so Match can add CameraFollow to its own without touching
    /// the menu's.
    /// </summary>
    private static SceneObject MainCamera() =>
        new SceneObject("Camera") { Position3D = new Vector3(0, 0, -10) }.With(new Camera { Background = Terrain.Sea });
}
