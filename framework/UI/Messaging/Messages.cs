using Tolvane.Framework.Utility;

namespace Tolvane.Framework.UI.Messaging;

/// <summary>The channel through which any code asks for a short message on the screen.</summary>
public static class Messages
{
    private static readonly PerRun<Action<string>?> Listeners = new(() => null);

    public static event Action<string>? OnShowMessage
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Shows the text that is localized under this key.</summary>
    public static void ShowMessage(string key) => Listeners.Value.Fire(key);
}
