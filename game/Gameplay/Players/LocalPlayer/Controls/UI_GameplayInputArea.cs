namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>The playfield as the pointer sees it: whatever no other control covers.</summary>
public sealed class UI_GameplayInputArea(PointerEvents eventTrigger) : Singleton<UI_GameplayInputArea>
{
    private readonly PointerEvents _eventTrigger = eventTrigger;

    public PointerEvents EventTrigger => _eventTrigger;
}
