using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Elements;

/// <summary>Gives the canvas on its object the main camera.</summary>
public sealed class UI_CanvasCameraSet : ComponentGetter<Canvas>
{
    protected override void OnWake()
    {
        base.OnWake();
        _component.Camera = Camera.Main;
    }
}
