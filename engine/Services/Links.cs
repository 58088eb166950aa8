namespace Tolvane.Engine.Services;

/// <summary>Opens links, which are data and so are not trusted to be anything but web and mail addresses.</summary>
public static class Links
{
    public static void Open(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            HostServices.Current.Links.Open(uri);
        }
        else
        {
            Log.Error($"Refused to open \"{link}\": it is not an http, https or mailto link.");
        }
    }
}
