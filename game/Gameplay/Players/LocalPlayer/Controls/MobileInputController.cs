namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>The controller that the on-screen sticks and the interact button write into.</summary>
public sealed class MobileInputController : InputControllerBase;
