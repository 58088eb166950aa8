namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>The kinds of device that have an input controller.</summary>
public enum Platform
{
    Pc = 0,
    Mobile = 1,
}
