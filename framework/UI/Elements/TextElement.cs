using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Elements;

/// <summary>The base of components that write the label on their object.</summary>
public class TextElement : ComponentGetter<Label>
{
    public virtual void SetText(string text) => _component.Text = text;
}
