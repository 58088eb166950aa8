using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Content.Screens;

/// <summary>Keeps the on-screen sticks faint until one of them is first pressed.</summary>
/// <remarks>
/// With keys and a mouse the sticks would only hide what lies in the playfield's lower corners; they stay in place
/// and answer a press all the same, and keep their full look from then on.
/// </remarks>
internal sealed class RestingSticks(params Joystick[] sticks) : Component
{
    private const float Faintness = 0.16f;

    private Image[] _images = [];
    private float[] _opacities = [];
    private bool _used;

    protected override void OnStart()
    {
        _images = Object.GetAllInChildren<Image>(includeInactive: true);
        _opacities = Array.ConvertAll(_images, image => image.Color.A);
        Show(_used ? 1 : Faintness);
    }

    protected override void OnEnabled()
    {
        foreach (var stick in sticks)
        {
            stick.OnValueChanged += Wake;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var stick in sticks)
        {
            stick.OnValueChanged -= Wake;
        }
    }

    private void Wake()
    {
        if (!_used && Array.Exists(sticks, stick => stick.IsPressed))
        {
            _used = true;
            Show(1);
        }
    }

    private void Show(float share)
    {
        for (var i = 0; i < _images.Length; i++)
        {
            _images[i].Color = _images[i].Color with { A = _opacities[i] * share };
        }
    }
}
