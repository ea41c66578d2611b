using System.ComponentModel;
using System.Diagnostics;

namespace FringeAndFrock.LocalServices;

/// <summary>Hands web addresses to the system's own opener.</summary>
public static class AddressOpener
{
    public static void Open(string address)
    {
        if (CommandFor(address) is not { } command)
        {
            DebugLog.Write("Only web addresses can be opened.", LogKind.Warning);
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            DebugLog.Write($"The address cannot be opened: {exception.Message}", LogKind.Warning);
        }
    }

    /// <summary>No shell ever sees the address. Anything but a web address gets no command: openers also run files.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        return OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }
}
