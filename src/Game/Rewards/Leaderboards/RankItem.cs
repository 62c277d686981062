/*
 * Fills one leaderboard row, once, in a routine begun by OnStart. A row in the list takes its
 * number from its place among its siblings and is the player's if that place equals the stored
 * rank; otherwise it makes up a rival. The overlay row is always the player's, and draws the
 * stored ranks if that has not been done. Reopening refreshes only the player's rows, so rivals
 * keep their made-up details.
 */
using Homeground.Game.Services;

namespace Homeground.Game.Rewards.Leaderboards;

/// <summary>A row of a leaderboard, which invents its own rival, or the player's row that lies over the list.</summary>
public sealed class RankItem : Widget, IReopenable
{
    /// <summary>Rows from this one down are all guests.</summary>
    private const int FirstGuestRow = 80;

    private Locating locating = null!;

    /// <summary>Raised once the row shows its player.</summary>
    public event Action? Filled;

    public required Label RankText { get; init; }
    public required Label NameText { get; init; }
    public required Label coinText { get; init; }
    public required Image Dp { get; init; }
    public required Image countryFlage { get; init; }

    /// <summary>With neither this nor <see cref="isLeagueWise"/>, the row is on the world board.</summary>
    public bool isCountryWise { get; init; }

    public bool isLeagueWise { get; init; }
    public bool IsOVerlayPlayer { get; init; }

    /// <summary>The row's place in its list, from 0.</summary>
    public int myindex { get; private set; }

    public bool IsPlayer { get; private set; }

    /// <summary>
    /// League wins if both flags are set.
    /// </summary>
    private BoardRules Board => isLeagueWise ? BoardRules.League : isCountryWise ? BoardRules.Country : BoardRules.World;

    public void OnReopened()
    {
        // IsPlayer stays false until Fill has found locating, so a reopening before that does
        // nothing.
        if (IsPlayer)
            ShowPlayer();
    }

    protected override void OnStart() => Start(Fill());

    private IEnumerable<Wait> Fill()
    {
        locating = Scenes.All<Locating>().First();
        myindex = Node.SiblingIndex;
        yield return Wait.Frame;

        if (IsOVerlayPlayer)
        {
            yield return Wait.Frames(2);
            DrawRanksOnce();
            yield return Wait.Frame;
        }
        else
        {
            RankText.Text = $"{myindex + 1}";
            coinText.Text = $"{Dice.Roll(1000, 9998)}";
        }

        // Drawn ranks start at 500 for Country and 600 for World, beyond a list of 100 rows, so
        // only a League rank of 50 to 99 can match a list row.
        IsPlayer = IsOVerlayPlayer || myindex == Prefs.GetInt(Board.RankKey);
        if (IsPlayer)
            ShowPlayer();
        else
            ShowRival(isCompatriot: Dice.Roll(0, 2) == 0);
        Filled?.Invoke();
    }

    private void DrawRanksOnce()
    {
        if (Prefs.GetInt(PrefKeys.LeaderBaordDefaultValue) != 0)
            return;

        // One flag covers all the boards, so their ranks have to be drawn together.
        Prefs.SetInt(PrefKeys.LeaderBaordDefaultValue, 1);
        foreach (var board in BoardRules.All)
            Prefs.SetInt(board.RankKey, Dice.Roll(board.Ranks.Least, board.Ranks.Most));
    }

    private void ShowPlayer()
    {
        // A League rank of 120 at level 10 shows as 120 - 3 * 10 = 90. Max stops high levels from
        // going past first place.
        RankText.Text = $"{Math.Max(1, Prefs.GetInt(Board.RankKey) - Board.PlacesPerLevel * Prefs.GetInt(PrefKeys.MyLevel, 1))}";
        NameText.Text = Prefs.GetString(PrefKeys.MyTeamName);
        Dp.Sprite = MainMenu.DpSprite;
        countryFlage.Sprite = locating.countryImage.Sprite;
        if (IsOVerlayPlayer)
            coinText.Text = $"{Prefs.GetInt(PrefKeys.Coins)}";
    }

    private void ShowRival(bool isCompatriot)
    {
        var menu = Published.Get<MainMenu>();
        // The row's place indexes the menu's names and sprites, so both lists need an entry for
        // each row below 80.
        var isKnown = isCompatriot && myindex < FirstGuestRow;
        NameText.Text = isKnown ? menu.OtherPlayersName[myindex] : $"Guest_{Dice.Roll(Board.GuestNumbers.Least, Board.GuestNumbers.Most)}";
        Dp.Sprite = isKnown ? menu.OtherPlayersSprites[myindex] : menu.DummyDp;
        countryFlage.Sprite = isCompatriot || isCountryWise ? locating.countryImage.Sprite : Dice.Pick(locating.Allflages);
    }
}
