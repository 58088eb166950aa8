using Tolvane.Framework.Audio;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>Plays a sound at each click of its button.</summary>
public sealed class UI_ButtonClickSound(AudioDataSimple clickSound) : ButtonElement
{
    private readonly AudioDataSimple _clickSound = clickSound;

    public override void OnButtonClick() => _clickSound.Play();
}
