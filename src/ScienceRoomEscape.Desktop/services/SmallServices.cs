using System.Net.NetworkInformation;
using Microsoft.Xna.Framework.Input;
using ScienceRoomEscape.Desktop.Host;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

public sealed class DesktopClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>Whether any network interface is up (not whether a server answers).</summary>
public sealed class DesktopNetwork : INetwork
{
    public bool IsReachable
    {
        get
        {
            try { return NetworkInterface.GetIsNetworkAvailable(); }
            catch (Exception) { return false; }
        }
    }
}

/// <summary>The keyboard as the host saw it this frame, by <see cref="Keys"/> name.</summary>
public sealed class DesktopKeyboard(KeyboardTracker tracker) : IKeyboard
{
    public bool IsDown(string keyName) => KeyboardTracker.TryParse(keyName, out var k) && tracker.IsDown(k);
}
