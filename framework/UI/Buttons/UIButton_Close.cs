using Tolvane.Framework.UI.States;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>A button that returns to the base screen of the scene.</summary>
public sealed class UIButton_Close : ButtonElement
{
    public override void OnButtonClick() => UISystem.Instance.Close();
}
