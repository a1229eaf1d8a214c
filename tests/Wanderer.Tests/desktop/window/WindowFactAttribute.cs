using System.Net.NetworkInformation;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>
/// A test that needs a display: a real one ($DISPLAY) or a virtual one of its own started with Xvfb; with
/// <see cref="NeedsNetwork"/> set, also a network (true) or none (false), and skipped on a machine
/// that is otherwise.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string NoDisplay = "No display for the window test: DISPLAY is not set and Xvfb is not installed (apt-get install xvfb).";

    public const string NoNetwork = "No network: the rewarded bonus is offered only where one is found.";

    public const string Networked = "A network is found: the bonus's offline case needs a machine without one.";

    private bool needsNetwork;

    public WindowFactAttribute()
    {
        if (!VirtualDisplay.Available)
            Skip = NoDisplay;
    }

    public bool NeedsNetwork
    {
        get => needsNetwork;
        set
        {
            needsNetwork = value;
            if (Skip is null && NetworkInterface.GetIsNetworkAvailable() != value)
                Skip = value ? NoNetwork : Networked;
        }
    }
}
