using System.ComponentModel;
using System.Diagnostics;

namespace Hearthmarch.Engine.Platform;

/// <summary>Opens web pages outside the game.</summary>
public interface IBrowser
{
    void Open(string address);
}

/// <summary>The system's browser. The shell would open any file or program, so only web addresses get through.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {page}: {error.Message}");
        }
    }
}
