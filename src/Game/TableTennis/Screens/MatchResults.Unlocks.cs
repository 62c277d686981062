using Homeground.Game.Shell.Stadiums;

namespace Homeground.Game.TableTennis.Screens;

public sealed partial class MatchResults
{
    /// <summary>The pop-ups for a new level and new stadiums. Each destroys itself when closed.</summary>
    private readonly List<Node> announcements = [];

    /// <summary>The fans that unlock each stadium.</summary>
    public required IReadOnlyList<int> StadiumPriceList { get; init; }

    public required IReadOnlyList<string> StadiumNamesList { get; init; }

    public required Template LevelUp { get; init; }

    public required Template<ArenaUnlocked> NewArenaUnlockPpup { get; init; }

    /// <summary>
    /// The pop-up of a new level, built switched off as the results of the win that brings it open, and painted while the
    /// win is presented: built and painted as it came, it held up its first picture by a large rosette.
    /// </summary>
    private Node? levelUpAhead;

    /// <summary>Whether the wins counted so far reach the next level.</summary>
    private bool BringsLevelUp => Prefs.GetInt(PrefKeys.Wins) == MathF.Round(MathF.Pow(2, Prefs.GetInt(PrefKeys.Level) - 1f));

    /// <summary>Ends the presentation of a win, with whatever it has unlocked.</summary>
    public void ShowButtons()
    {
        Buttons.Active = true;
        if (BringsLevelUp)
        {
            Prefs.Add(PrefKeys.Level, 1);
            var popup = levelUpAhead ?? LevelUp.Spawn(Node);
            levelUpAhead = null;
            popup.Active = true;
            announcements.Add(popup);
        }

        for (var i = 1; i < StadiumPriceList.Count; i++)
        {
            if (Prefs.GetInt(PrefKeys.Fans) >= StadiumPriceList[i] && Prefs.GetInt(PrefKeys.StadiumLock(i)) == 0)
                Unlock(i);
        }
    }

    private void BuildLevelUpAhead()
    {
        if (BringsLevelUp && levelUpAhead is null)
            levelUpAhead = Run.State<PicturesAhead>().PaintSoon(LevelUp.SpawnSwitchedOff(Node));
    }

    private void Unlock(int stadium)
    {
        var popup = NewArenaUnlockPpup.Spawn(Node);
        (popup.ArenaNameText.Text, popup.Displayindex, popup.stadiumindex) = (StadiumNamesList[stadium], stadium, Stadium.SceneOf(stadium));
        popup.SetArenaStates();
        announcements.Add(popup.Node);
        Prefs.SetFlag(PrefKeys.StadiumLock(stadium), true);
    }
}
