namespace Homeground.Game.TableTennis.Match;

/// <summary>The result of the latest table tennis match, kept across scene loads.</summary>
public sealed class MatchInfo : Component
{
    public static MatchInfo? instance => Published.Find<MatchInfo>();

    public required bool won { get; init; }

    public required string scoreText { get; init; }

    /// <summary>Leaves a result behind, in place of any that nobody has taken.</summary>
    public static void Leave(bool won, string scoreText)
    {
        instance?.Node.Destroy();
        new Node("Match info").Having(new MatchInfo { won = won, scoreText = scoreText }).KeepAcrossScenes();
    }

    protected override void OnCreate() => Publish();
}
