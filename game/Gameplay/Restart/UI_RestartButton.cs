using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Restart;

/// <summary>Brings the local player back into the running match.</summary>
public sealed class UI_RestartButton : ButtonElement
{
    public override void OnButtonClick()
    {
        PlayersSpawnerController.Instance.SpawnLocalPlayer();
        UISystem.Instance.Close();
    }
}
