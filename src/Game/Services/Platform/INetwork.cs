namespace Homeground.Game.Services.Platform;

/// <summary>Whether the machine is on a network. Asking never blocks.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
