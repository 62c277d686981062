namespace Homeground.Game.Carrom.Boosts;

/// <summary>The boost that enlarges every pocket.</summary>
public sealed class HoleSizeScaler : Boost
{
    public const float defaultradius = 0.06f;

    private const float defaultsize = 1;
    private const float SizePerLevel = 0.5f;
    private const float RadiusPerLevel = 1f / 50;

    // A scene may hold two boards. Each has one effect for each of its pockets.
    public required IReadOnlyList<Sensor> AllHoles_oldboard { get; init; }
    public required IReadOnlyList<Node> AllHoleseffects_old { get; init; }
    public IReadOnlyList<Sensor> AllHoles_smartboard { get; init; } = [];
    public IReadOnlyList<Node> AllHoleseffects_smt { get; init; } = [];

    /// <summary>What is added to the catch radius at any level.</summary>
    public float radiustoScale { get; init; }

    protected override void Apply()
    {
        var level = Prefs.GetInt(PrefKeys.HoleSizeLevel, 1);
        Resize(defaultsize + SizePerLevel * level, defaultradius + radiustoScale + RadiusPerLevel * level, showsEffects: true);
    }

    protected override void Undo() => Resize(defaultsize, defaultradius, showsEffects: false);

    private void Resize(float size, float radius, bool showsEffects)
    {
        foreach (var pocket in AllHoles_oldboard.Concat(AllHoles_smartboard))
            (pocket.Node.LocalScale, pocket.Radius) = (new Vector3(size), radius);
        foreach (var effect in AllHoleseffects_old.Concat(AllHoleseffects_smt))
            effect.Active = showsEffects;
    }
}
