using System.ComponentModel;
using System.Diagnostics;

namespace Tolvane.Desktop.Platform;

/// <summary>Hands a link to the desktop's own opener as one argument; no shell command line ever holds it.</summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri link)
    {
        var address = link.AbsoluteUri;
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"This desktop has nothing to open links with. The link is {address}");
        }
    }
}
