namespace Tolvane.Content.Screens.Kit;

/// <summary>What a button is for: the main action, any other, a yes or a no.</summary>
internal enum ButtonColor
{
    Amber,
    Slate,
    Green,
    Red,
}
