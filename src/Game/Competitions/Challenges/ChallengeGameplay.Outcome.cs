/*
 * Settles how a challenge attempt ends. A ring hit runs Success and a miss runs Fail, both as
 * timed routines, and whichever starts first sets its flag before its first wait, so that the
 * other, or a repeat, stops at once. Both return the camera to the board, wait, ask for an advert
 * and finish in Conclude. A success also pays the prize and moves the saved challenge index on,
 * which Retry reads to choose the scene.
 */
using Homeground.Game.Services;

namespace Homeground.Game.Competitions.Challenges;

public sealed partial class ChallengeGameplay
{
    /// <summary>The mark of a hit on each ring.</summary>
    public required IReadOnlyList<Node> TargetSprites { get; init; }
    /// <summary>
    /// Indexed by ring, like TargetSprites and GemsRewards, so all three need an entry for each
    /// ring in use: a hit on Blue passes 2 and pays the third entry.
    /// </summary>
    public required IReadOnlyList<int> CoinsRewards { get; init; }
    public required IReadOnlyList<int> GemsRewards { get; init; }
    public required Label CoinprizeText { get; init; }
    public required Label GemPrizetext { get; init; }
    public required Label ChallengeCompleteText { get; init; }
    public required Label ChallengefailedText { get; init; }
    public required Node CompletPanel { get; init; }
    public required Node FailedPanel { get; init; }
    public required Speaker audiosource { get; init; }
    public required Sound BoardHitSound { get; init; }
    public required Sound SuccessSound { get; init; }
    public required Sound FailedSound { get; init; }
    public bool isFailed { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Index counts from 0 and the player from 1, so index 0 reads "CHALLENGE 1".
    /// </summary>
    private string Title => $"CHALLENGE {Index + 1}";

    /// <summary>Plays the same challenge after a failure and the next after a success; goes home after the last.</summary>
    public void Retry() =>
        Scenes.Load(Prefs.GetInt(PrefKeys.ChallengeIndex) < AllLevelPositions.Count ? SceneNumbers.Match : SceneNumbers.Menu);

    public void Home() => Scenes.Load(SceneNumbers.Menu);

    /// <param name="prize">The ring that was hit.</param>
    public IEnumerable<Wait> Success(int prize)
    {
        if (IsComplete || isFailed)
            yield break;

        IsComplete = TargetSprites[prize].Active = true;
        audiosource.PlayOnce(BoardHitSound);
        // Puts the clock back from slow motion to normal speed before the waits below.
        StopTracking();
        yield return Wait.Seconds(1);
        audiosource.PlayOnce(SuccessSound);
        yield return Wait.Seconds(0.5f);
        Ads.Instance?.ShowInterstitialAd();
        yield return Wait.Seconds(1);

        (CoinprizeText.Text, GemPrizetext.Text) = ($"{CoinsRewards[prize]}", $"{GemsRewards[prize]}");
        Prefs.Add(PrefKeys.Coins, CoinsRewards[prize]);
        Prefs.Add(PrefKeys.Gems, GemsRewards[prize]);
        // Saved with the prize, 2.5 seconds after the hit (1 + 0.5 + 1). With ten challenges,
        // winning index 9 stores 10, and Retry then goes to the menu.
        Prefs.SetInt(PrefKeys.ChallengeIndex, Index + 1);
        Conclude(CompletPanel, ChallengeCompleteText, $"chlng_Compt_{Index + 1}");
    }

    /// <summary>What follows when the ball meets the net or the floor before the board.</summary>
    public IEnumerable<Wait> Fail()
    {
        if (IsComplete || isFailed)
            yield break;

        isFailed = true;
        audiosource.PlayOnce(FailedSound);
        StopTracking();
        yield return Wait.Seconds(1.5f);
        Ads.Instance?.ShowInterstitialAd();
        yield return Wait.Seconds(1);
        Conclude(FailedPanel, ChallengefailedText, $"chlng_fail_{Index}");
    }

    private void Conclude(Node panel, Label title, string analyticsEvent)
    {
        (panel.Active, title.Text) = (true, Title);
        // Skipped when no ball exists.
        ballLauncher.ballt?.Active = false;
        Ads.Instance?.LogEvent(analyticsEvent);
    }
}
