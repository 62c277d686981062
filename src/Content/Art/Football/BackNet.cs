namespace Homeground.Content.Art.Football;

/// <summary>The sheet at the back of a goal, which billows where the ball strikes it. The ball itself stops as at a wall.</summary>
internal sealed class BackNet : Component
{
    /// <summary>How many places across the goal a bulge can have its peak at.</summary>
    private const int Places = 7;

    /// <summary>A ball that only rolls up against it leaves it still.</summary>
    private const float SoftestStrike = 2;

    private const float RestingSag = 0.25f;
    private const float Bulge = 2.2f;
    private const float Seconds = 1.6f;
    private const float Swings = 2.5f;

    private static readonly Memo<int, Mesh> Sheets = new(place => MeshBuilder.Build(mesh =>
    {
        var peak = (place + 0.5f) / Places;
        Goal.Weave(mesh, 2 * Goal.Side, Goal.BackTop, 2 * Places, (u, v) => new(
            (2 * u - 1) * Goal.Side,
            Goal.BackTop * (1 - v),
            Ease.Swell(u < peak ? u / peak / 2 : 1 - (1 - u) / (1 - peak) / 2) * Ease.Swell(v)));
    }));

    private Tween? billow;

    public required Model Sheet { get; init; }

    public static Model BuildSheet(Coating net) =>
        new Node("Back net").At(0, 0, Pitch.GoalDepth).Scaled(1, 1, RestingSag).Add(new Model(Sheets[Places / 2], net));

    protected override void OnCollision(Contact contact)
    {
        if (contact.Speed < SoftestStrike || billow is { IsRunning: true })
            return;
        var across = Vector3.Dot(contact.Point - Node.Position, Node.Right) / (Goal.Side * Node.Scale.X);
        Sheet.Mesh = Sheets[Math.Clamp((int)((across + 1) / 2 * Places), 0, Places - 1)];
        billow = Tween.Over(this, Seconds, Swing).Eased(Ease.Linear);
    }

    /// <summary>It swings far out and only a little way back in, as slack cord does.</summary>
    private void Swing(float t)
    {
        var wave = MathF.Sin(t * Swings * MathF.Tau) * (1 - t) * (1 - t);
        Sheet.Node.Scaled(1, 1, RestingSag + wave * (wave > 0 ? Bulge : RestingSag));
    }
}
