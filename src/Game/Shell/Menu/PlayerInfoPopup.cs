using System.Globalization;
using Homeground.Game.Services;

namespace Homeground.Game.Shell.Menu;

/// <summary>The pop-up in which the player chooses a name and an avatar.</summary>
public sealed class PlayerInfoPopup : Component
{
    /// <summary>In characters as the player sees them.</summary>
    public const int LongestName = 16;

    private const int FirstGuest = 550;
    private const int LastGuest = 9998;

    private int dpindex;

    public required TextField Playerinput { get; init; }

    public required Image Dp { get; init; }

    /// <summary>The avatars to choose from. A new player sees them at once.</summary>
    public required Node DpSelectionPopup { get; init; }

    public required IReadOnlyList<Sprite> allDpSprites { get; init; }

    /// <summary>The button of each avatar.</summary>
    public required IReadOnlyList<Node> allDpSpritesSelection { get; init; }

    public required Node Outline { get; init; }

    /// <summary>Keeps an app-open ad from following the return from a page that the pop-up has opened.</summary>
    public static void AppOpenHideCall() => Ads.Instance?.fullscreenAdshowing = true;

    public void OpenSelectDp() => DpSelectionPopup.Active = true;

    public void SelectDp(int index)
    {
        dpindex = index;
        Dp.Sprite = allDpSprites[index];
        allDpSpritesSelection[index].Attach(Outline);
    }

    public void Submit()
    {
        var name = Tidy(Playerinput.Text);
        Prefs.SetString(PrefKeys.MyTeamName, name.Length > 0 ? name : $"Guest_{Dice.Roll(FirstGuest, LastGuest)}");
        Prefs.SetInt(PrefKeys.PlayerProfileDp, dpindex);
        var menu = Published.Get<MainMenu>();
        menu.PlayAsGuest();
        menu.first = false;
        if (Prefs.GetInt(PrefKeys.FirstTime) == 0)
        {
            Prefs.SetInt(PrefKeys.FirstTime, 1);
            Prefs.SetInt(PrefKeys.IsTutorial, 1);
            menu.Backtomain();
        }

        Node.Active = false;
    }

    /// <summary>Leaves the profile as it was. A new player has none yet, and goes on with what the pop-up holds.</summary>
    public void Cancel()
    {
        if (Published.Get<MainMenu>().first)
            Submit();
        else
            Node.Active = false;
    }

    protected override void OnEnable()
    {
        Playerinput.Text = Prefs.GetString(PrefKeys.MyTeamName);
        SelectDp(Prefs.GetIndex(PrefKeys.PlayerProfileDp, allDpSprites.Count));
        DpSelectionPopup.Active = Published.Get<MainMenu>().first;
        MainMenu.HideLongBanner();
    }

    private static string Tidy(string typed)
    {
        var name = new StringInfo(typed.Trim());
        return name.LengthInTextElements > LongestName ? name.SubstringByTextElements(0, LongestName).TrimEnd() : name.String;
    }
}
