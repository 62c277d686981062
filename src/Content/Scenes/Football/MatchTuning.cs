namespace Homeground.Content.Scenes.Football;

/// <summary>The values that decide how the match plays. Check any change with the football soak.</summary>
public static class MatchTuning
{
    public const float Gravity = 20;
    public const float AirDrag = 0.65f;

    /// <summary>What the grass adds to the air's drag. The more it holds the ball, the sooner a dribbler touches it again.</summary>
    public const float GrassDrag = 0.7f;

    public const float GrassBounce = 0.5f;

    /// <summary>Units a second, before the rules slow each team down by its own factor.</summary>
    public const float HomeSpeed = 12.6f;

    public const float AwaySpeed = 14.5f;
    public const float HomeKeeperSpeed = 5.5f;
    public const float AwayKeeperSpeed = 8;

    /// <summary>The shares of their speed at which footballers run to their places.</summary>
    public const float AttackPace = 1;

    public const float DefencePace = 0.8f;
    public const float KeeperPace = 0.6f;

    /// <summary>How near an outfield player the ball must come for him to touch it.</summary>
    public const float HomeReach = 1.05f;

    public const float AwayReach = 1;

    /// <summary>How far from an opponent a pass must run for the computer to think it safe.</summary>
    public const float LaneRadius = 2;

    /// <summary>Half the width of the goal that a keeper covers without his gloves at full stretch.</summary>
    public const float KeeperReach = 0.75f;
}
