/*
 * Writes the text found for the reported substate into the label, through the inherited SetText.
 */
using Tolvane.Framework.UI.Panels;
using Tolvane.Framework.UI.States;

namespace Tolvane.Framework.UI.Elements;

/// <summary>Shows a text for each substate.</summary>
public sealed class UI_TextSubstateChanger(Dictionary<UISubstate, string> substateTexts)
    : TextElement, IUIBehaviourSubstateListener
{
    private readonly Dictionary<UISubstate, string> _substateTexts = substateTexts;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    /// <summary>
    /// A substate missing from the dictionary throws here instead of leaving the old text.
    /// </summary>
    public void OnSubstateChange(UISubstate newSubstate) => SetText(_substateTexts[newSubstate]);
}
