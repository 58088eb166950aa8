namespace Tolvane.Content.Screens;

/// <summary>
/// Hides the viewed player's hotbar and its buttons while that player is out of the match: a watched bot that has
/// fallen stays the viewed player until it plays again, and its slots would only stand there empty.
/// </summary>
internal sealed class FallenHider : ComponentGetter<Canvas>, IAfterFrameListener
{
    public void AfterFrame() =>
        _component.Enabled = PlayerViewController.Instance.CurrentPlayer is not { Object.IsActiveInScene: false };
}
