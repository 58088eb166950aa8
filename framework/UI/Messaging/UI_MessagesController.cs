/*
 * Turns the keys sent through Messages into labels that fade out. OnStart builds a pool of labels;
 * OnShowMessage takes one, moves it under this object and starts its fade, and HideText returns it
 * to the pool. The visible list is kept oldest first, and a label leaves it when its fade
 * completes or when a newer message needs the room.
 */
using Tolvane.Framework.Localization;
using Tolvane.Framework.PoolingSystem;

namespace Tolvane.Framework.UI.Messaging;

/// <summary>Shows the latest few messages under its object, and fades each out after a while.</summary>
public sealed class UI_MessagesController(
    Template<Label> textTemplate, SceneObject poolParent, float fadeDuration, float fadeDelay) : Component
{
    public const int MaxTexts = 3;

    private readonly Template<Label> _textTemplate = textTemplate;
    private readonly SceneObject _poolParent = poolParent;
    private readonly float _fadeDuration = fadeDuration;
    private readonly float _fadeDelay = fadeDelay;
    private ComponentPool<Label> _componentPool = null!;
    private List<Label> _visibleTexts = null!;

    public void Initialize()
    {
        _visibleTexts = new List<Label>(MaxTexts);
        _componentPool = new ComponentPool<Label>();
        _componentPool.SetTemplate(_textTemplate);
        _componentPool.SetParent(_poolParent);
        _componentPool.SetDisableObject(true);
        _componentPool.SetAmount(MaxTexts);
        _componentPool.SetResetElementsWhenInstantiated(true);
        _componentPool.Initialize();
    }

    public void OnShowMessage(string key)
    {
        // With three labels showing, a fourth message first returns the oldest, so the pool never
        // has to grow past its initial three.
        if (_visibleTexts.Count >= MaxTexts)
        {
            HideVisibleText();
        }

        var message = LocalizationSystem.Instance.Localize(key);
        var text = _componentPool.Get();
        text.Text = message;
        // A reused label may come back faded out, so its alpha is restored while the other
        // channels stay.
        text.Color = text.Color with { A = 1 };
        text.Object.SetParent(Object);
        // The callback captures this label, so each fade hides its own label and not whichever is
        // oldest by then.
        text.TweenOpacity(0, _fadeDuration).After(_fadeDelay).OnComplete(() => HideText(text)).Play();
        _visibleTexts.Add(text);
    }

    /// <summary>Takes the oldest message away at once.</summary>
    public void HideVisibleText()
    {
        var oldest = _visibleTexts[0];
        // Left running, the fade would later complete and hide the label again, perhaps while it
        // already shows another message.
        Tweens.StopAllOf(oldest);
        HideText(oldest);
    }

    public void HideText(Label text)
    {
        _visibleTexts.Remove(text);
        text.Object.SetParent(_poolParent);
        _componentPool.Release(text);
    }

    [Uncalled("A debug operation: shows the test message.")]
    public void ShowTestMessage() => Messages.ShowMessage("test");

    [Uncalled("A debug operation: shows many messages at once.")]
    public void ShowMessages(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ShowTestMessage();
        }
    }

    protected override void OnStart() => Initialize();

    protected override void OnEnabled() => Messages.OnShowMessage += OnShowMessage;

    protected override void OnDisabled() => Messages.OnShowMessage -= OnShowMessage;
}
