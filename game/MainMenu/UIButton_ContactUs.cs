/*
 * Opens a mailto link built from the variable's value, which is read anew at each click.
 */
namespace Tolvane.Game.MainMenu;

/// <summary>Starts a mail to the makers.</summary>
public sealed class UIButton_ContactUs(StringVariable contactUsEmail) : ButtonElement
{
    private readonly StringVariable _contactUsEmail = contactUsEmail;

    public override void OnButtonClick() => Links.Open("mailto:" + _contactUsEmail.Value);
}
