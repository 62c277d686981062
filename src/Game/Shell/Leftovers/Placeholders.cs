namespace Homeground.Game.Shell.Leftovers;

/// <summary>Holds a tutorial's objects, and does nothing with them.</summary>
public sealed class ToturialAssets : Component
{
    public IReadOnlyList<Node> Assests { get; init; } = [];
}

/// <summary>A placeholder without behaviour.</summary>
public sealed class StartScreenStates : Component;

/// <inheritdoc cref="StartScreenStates"/>
public sealed class GraphOrdinate : Component;

/// <inheritdoc cref="StartScreenStates"/>
public sealed class CameraMove : Component;

/// <inheritdoc cref="StartScreenStates"/>
public sealed class distance : Component;

/// <inheritdoc cref="StartScreenStates"/>
public sealed class FindCos : Component;

/// <inheritdoc cref="StartScreenStates"/>
public sealed class StadiumUnlockPopup : Component;
