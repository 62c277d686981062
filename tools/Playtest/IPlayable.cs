namespace Homeground.Playtest;

/// <summary>A game that bots can play, for <c>soak</c> and <c>bench</c>.</summary>
public interface IPlayable
{
    /// <summary>Its name on the command line.</summary>
    string Name { get; }

    /// <summary>The playing time after which a soak run takes a match for stuck.</summary>
    float LongestSeconds => 45 * 60;

    /// <summary>How match number <paramref name="match"/> of a soak run begins.</summary>
    Launch Launch(int match);

    /// <summary>How the match that a benchmark plays begins.</summary>
    Launch BenchLaunch => Launch(0);

    IBot CreateBot(Driver driver, bool isIdle);

    /// <summary>The bot that a benchmark follows: one that sits through every moment a player would see.</summary>
    IBot CreateBenchBot(Driver driver) => CreateBot(driver, isIdle: false);

    /// <summary>The game's own figures, from the sums of what its bots counted.</summary>
    IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches);
}
