using Homeground.Game.Carrom.Screen;

namespace Homeground.Game.Carrom.Boosts;

/// <summary>The boost that adds time to the running turn.</summary>
public sealed class TurnTimeBoost : Boost
{
    private const float SecondsBesidesLevel = 10;

    public required _turn_Manager turnmanagerscript { get; init; }

    protected override void Apply() => turnmanagerscript.TurnTime += SecondsBesidesLevel + Prefs.GetInt(PrefKeys.TurnTimeLevel, 1);
}
