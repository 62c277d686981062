using System.Net.NetworkInformation;
using Homeground.Game.Services.Platform;

namespace Homeground.Desktop.Online;

/// <summary>Whether any network interface but loopback is up. It looks on another thread, and contacts nothing.</summary>
public sealed class MachineNetwork : INetwork, IDisposable
{
    private readonly Timer timer;
    private volatile bool isReachable = true;

    public MachineNetwork() => timer = new Timer(_ => isReachable = IsAnyInterfaceUp(), null, TimeSpan.Zero, TimeSpan.FromSeconds(1));

    public bool IsReachable => isReachable;

    public void Dispose() => timer.Dispose();

    private static bool IsAnyInterfaceUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .Any(card => card.OperationalStatus == OperationalStatus.Up && card.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (Exception error) when (error is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            // A system that will not tell is no reason to keep the player from the game.
            return true;
        }
    }
}
