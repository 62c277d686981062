using Homeground.Content.Scenes.MiniGolf;

namespace Homeground.Playtest.MiniGolf;

/// <summary>Mini-golf for soak runs: the courses in order, every third one by two players.</summary>
public sealed class GolfGame : IPlayable
{
    public string Name => "golf";

    /// <summary>The menu, with a course chosen on an earlier visit.</summary>
    public static Launch At(int course, bool isMultiplayer = false) => new()
    {
        Scene = "mini-golf",
        Prepare = run =>
        {
            run.Prefs.SetString(PrefKeys.Course, Courses.All[course].Name);
            run.Prefs.SetFlag(PrefKeys.IsMultiplayer, isMultiplayer);
        },
    };

    /// <summary>The title page's button for the kind of round that was played last.</summary>
    public static string WayIn(Prefs prefs) => prefs.GetFlag(PrefKeys.IsMultiplayer) ? "WITH FRIENDS" : "ONE PLAYER";

    public Launch Launch(int match) => At(match % Courses.All.Count, isMultiplayer: match % 3 == 2);

    public IBot CreateBot(Driver driver, bool isIdle) => new GolfBot(driver, isIdle);

    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) =>
        [("holes", sums["holes"]), ("sunk", sums["sunk"]), ("strokes_per_par", sums.Ratio("strokes", "par"))];
}
