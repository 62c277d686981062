namespace Homeground.Content.Art.Football;

/// <summary>The measures of the football pitch. Its long axis is x, its centre the origin, and the home goal is at low x.</summary>
public static class Pitch
{
    public const float HalfLength = 50;
    public const float HalfWidth = 28.79f;
    public const float BallRadius = 0.3f;

    public const float GoalWidth = 10;
    public const float GoalHeight = 3.6f;
    public const float GoalDepth = 3;

    public const float BoxDepth = 15;
    public const float BoxWidth = 32;
    public const float GoalAreaDepth = 5;
    public const float GoalAreaWidth = 17;
    public const float CircleRadius = 8;

    /// <summary>From the goal line to the penalty spot.</summary>
    public const float PenaltyDistance = 9.7f;

    /// <summary>Where a ball that misses the goal is out: just behind the trigger of a net of twice the size.</summary>
    public const float GoalLineTriggerX = HalfLength + 1.15f;

    public const float BoardsX = 57;
    public const float BoardsZ = 33.5f;

    /// <summary>Where the ball lies for every kick of a shoot-out.</summary>
    public static Vector3 HomePenaltySpot { get; } = new(PenaltyDistance - HalfLength, BallRadius, 0);

    public static Vector3 HomeBench { get; } = new(-12, 1, 31.5f);

    public static Vector3 AwayBench { get; } = new(12, 1, 31.5f);

    /// <summary>The mouth of the players' tunnel.</summary>
    public static Vector3 Exit { get; } = new(0, 1, 37);
}
