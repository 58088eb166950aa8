namespace Tolvane.Content.Screens;

/// <summary>Hides a message while the one below says the same, as it does at every blow with a poor tool.</summary>
internal sealed class RepeatHider : Component, IAfterFrameListener
{
    public void AfterFrame()
    {
        string? below = null;
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            var message = Object.Children[i].Get<Label>()!;
            message.Enabled = message.Text != below;
            below = message.Text;
        }
    }
}
