using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Interactable;

/// <summary>The state of a window that is bound to one interactable, and closes when that is out of reach.</summary>
public abstract class UIStateInteractable<T>(string stateKey) : UIStateWithData<T>(stateKey)
    where T : class, IInteractable
{
    private const float ReachCheckPeriod = 0.1f;

    public override void Activate(T interactable)
    {
        base.Activate(interactable);
        var reachCheck = Scheduler.Every(ReachCheckPeriod, () => CheckClose(interactable));
        var panel = UIBehaviour.UIBehaviours[this];
        panel.OnClose += HandleClose;

        void HandleClose()
        {
            panel.OnClose -= HandleClose;
            reachCheck.Stop();
            OnClose();
        }
    }

    /// <summary>Called when the window has closed, for whatever reason.</summary>
    protected virtual void OnClose()
    {
    }

    private static void CheckClose(T? interactable)
    {
        var isInReach = interactable is not null
            && interactable.CanInteract()
            && LocalPlayerData.Instance.PlayerData?.NearInteractables.Contains(interactable) == true;
        if (!isInReach)
        {
            UISystem.Instance.Close();
        }
    }
}
