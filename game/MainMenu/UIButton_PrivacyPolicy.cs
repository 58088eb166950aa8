/*
 * Opens the link held in the variable, whatever the field's name suggests, reading it at each
 * click.
 */
namespace Tolvane.Game.MainMenu;

/// <summary>Opens the privacy policy.</summary>
public sealed class UIButton_PrivacyPolicy(StringVariable link) : ButtonElement
{
    private readonly StringVariable _contactUsEmail = link;

    public override void OnButtonClick() => Links.Open(_contactUsEmail.Value);
}
