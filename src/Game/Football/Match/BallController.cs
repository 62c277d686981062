namespace Homeground.Game.Football.Match;

/// <summary>The football. It reports when it leaves play or enters a net, and can be carried in a footballer's hands.</summary>
public sealed class BallController : Component
{
    private Node? ParentTransform;

    public required Body Body { get; init; }

    public required Coating Coating { get; init; }

    /// <summary>The skins; the last is the power shot's.</summary>
    public required IReadOnlyList<Texture> BallTextures { get; init; }

    /// <summary>Whether an exit or a goal has been reported. Nothing more is, until the restart clears this.</summary>
    public bool JustCollide { get; set; }

    /// <summary>Whether the ball is being carried.</summary>
    public bool FollowParent
    {
        get => Body.IsKinematic;
        set => Body.IsKinematic = value;
    }

    /// <summary>The factor on the home team's kicks: 2 while its power shot runs.</summary>
    public int Homepowerboost { get; set; } = 1;

    public int Awaypowerboost { get; set; } = 1;

    public Vector3 Position => Node.Position;

    public Vector3 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    private MatchManager matchController => Run.Get<MatchManager>();

    public void updateBallSkin() => Coating.Texture = Prefs.GetItem(PrefKeys.ActiveSkinIndex, BallTextures);

    /// <summary>A guess at where the ball is going, which looks further ahead the faster it moves.</summary>
    public Vector3 Ahead(float secondsPerUnitOfSpeed) => Position + Velocity * (Velocity.Length() * secondsPerUnitOfSpeed);

    /// <summary>Puts the ball down, at rest.</summary>
    public void PlaceAt(Vector3 position)
    {
        FollowParent = false;
        Body.Stop();
        Node.Position = position;
    }

    public void CarryAt(Node hands)
    {
        ParentTransform = hands;
        FollowParent = true;
        Body.Stop();
    }

    public bool IsCarriedAt(Node hands) => FollowParent && ParentTransform == hands;

    protected override void OnCreate() => updateBallSkin();

    protected override void OnLateFrame()
    {
        if (FollowParent && ParentTransform is not null)
            Node.Position = ParentTransform.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (JustCollide || other.Layer is < PitchLayers.Touchline or > PitchLayers.AwayGoalLine)
            return;

        // A kick that was wound up as the whistle blew, or a touch on the way to the bench, counts for nothing.
        if (!matchController.IsPlayOn || Run.Get<Flow.GamplayManager>().IsToturial)
            return;

        JustCollide = true;

        // A penalty that misses is only that: no restart follows.
        if (matchController.isInpenlaty && other.Layer is not (PitchLayers.HomeNet or PitchLayers.AwayNet))
            return;

        if (other.Layer == PitchLayers.Touchline)
            matchController.BallSideExit(Position);
        else if (other.Layer is PitchLayers.HomeGoalLine or PitchLayers.AwayGoalLine)
            matchController.BallBottomExit(other.Layer == PitchLayers.HomeGoalLine, Position);
        else if (matchController.IsPenaltyShooting)
            Start(CheckGoalStatus(other.Layer == PitchLayers.AwayNet));
        else
            matchController.GoalScored(other.Layer == PitchLayers.AwayNet);
    }

    /// <summary>A penalty counts only if the keeper has not caught it on the line a moment later.</summary>
    private IEnumerable<Wait> CheckGoalStatus(bool isHomeGoal)
    {
        yield return Wait.Seconds(0.2f);
        if (!matchController.IsBallinGoaldKeeperHand && !FollowParent && !matchController.IsTurnClosed)
            matchController.GoalScored(isHomeGoal);
    }
}
