namespace Tolvane.Engine.Services;

/// <summary>Hands a link to the user's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
