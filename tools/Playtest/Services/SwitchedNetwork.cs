using Homeground.Game.Services.Platform;

namespace Homeground.Playtest.Services;

/// <summary>A network that a playtest takes away and brings back.</summary>
public sealed class SwitchedNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    /// <summary>The same launch, on this network.</summary>
    public Launch On(Launch launch) => launch with { Prepare = launch.Prepare + (run => run.Provide<INetwork>(this)) };
}
