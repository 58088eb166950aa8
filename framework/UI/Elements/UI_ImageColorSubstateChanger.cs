/*
 * Recolours the image from a dictionary whenever the listener interface reports a substate, at
 * waking and on later changes.
 */
using Tolvane.Framework.Core.Components;
using Tolvane.Framework.UI.Panels;
using Tolvane.Framework.UI.States;

namespace Tolvane.Framework.UI.Elements;

/// <summary>Gives an image a colour for each substate.</summary>
public sealed class UI_ImageColorSubstateChanger(Dictionary<UISubstate, Color> substateColors)
    : ComponentGetter<Image>, IUIBehaviourSubstateListener
{
    private readonly Dictionary<UISubstate, Color> _substateColors = substateColors;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    /// <summary>
    /// The indexer throws for a substate without an entry, so the dictionary must cover each one
    /// reported.
    /// </summary>
    public void OnSubstateChange(UISubstate newSubstate) => _component.Color = _substateColors[newSubstate];
}
