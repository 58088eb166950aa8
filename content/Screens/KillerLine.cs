using Tolvane.Content.Effects;
using Tolvane.Framework.UI.Panels;

namespace Tolvane.Content.Screens;

/// <summary>Says on the screen after a death who or what dealt the last blow, and nothing for a blow from nowhere.</summary>
internal sealed class KillerLine(Label line) : UIViewBase
{
    private readonly Label _line = line;

    public override void UpdateView() => _line.Text = LastBlow.Last is { } killer ? $"Defeated by {killer}" : "";
}
