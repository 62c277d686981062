namespace Homeground.Game.Carrom.Boosts;

/// <summary>The boost that lights up the score. It changes no points.</summary>
public sealed class ScoreBoost : Boost
{
    public required Node effect { get; init; }

    protected override void Apply() => effect.Active = true;

    protected override void Undo() => effect.Active = false;
}
