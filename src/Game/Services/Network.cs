using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

/// <summary>The network as the game sees it: what the settings force, or else what the machine reports.</summary>
public static class Network
{
    public static bool IsReachable => DeploymentSettings.Current.Network switch
    {
        NetworkSetting.On => true,
        NetworkSetting.Off => false,
        _ => Run.Current.Find<INetwork>()?.IsReachable ?? true,
    };
}

/// <summary>What settings.json says of the network.</summary>
public enum NetworkSetting
{
    Detect,
    On,
    Off,
}
