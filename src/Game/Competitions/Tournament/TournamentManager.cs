using Homeground.Game.Services;

namespace Homeground.Game.Competitions.Tournament;

/// <summary>The bracket screen of the knockout tournament: sixteen entrants, four rounds, all within one match scene.</summary>
public sealed partial class TournamentManager : Component
{
    public const float CountdownSeconds = 20;

    private ITournamentMatch? match;

    /// <summary>The half in which the player sits, counted from 0.</summary>
    private int myGroup;

    /// <summary>The player's slot in the current round of that half.</summary>
    private int myplayerIndex;

    /// <summary>Whether the next match follows a won one.</summary>
    private bool iscontinue;

    /// <summary>Whether the match has been started, by the button or by the countdown, so that the other does nothing.</summary>
    private bool waittimestoped;

    public required TournamentData _tournamentData { get; init; }

    public required Node TounamentCanvas { get; init; }

    public required Label TournamentStatusText { get; init; }

    public required Label waitTimerText { get; init; }

    public required Node StartMatchButton { get; init; }

    public required Node LeaveTournamentButton { get; init; }

    /// <summary>The pop-up after a won round.</summary>
    public required Node PopUpMatchStatus { get; init; }

    public required Node PopFailed { get; init; }

    public required Image PlayerIconImage { get; init; }

    public required Speaker audioSouce { get; init; }

    public required Sound PlayerMatchSound { get; init; }

    public required Sound StartingTournamentSound { get; init; }

    /// <summary>The match being played, or just played: 1 is the round of sixteen, 4 the final.</summary>
    public int Round { get; private set; }

    private IReadOnlyList<BracketHalf> Halves => _tournamentData.Halves;

    /// <summary>Shows the bracket, and on the first call makes the draw.</summary>
    public void CallNewTournament(ITournamentMatch sport)
    {
        TounamentCanvas.Active = true;
        if (match is not null)
            return;

        match = sport;
        DrawEntrants();
        Start(StartnewTournament());
    }

    /// <summary>Moves the player on after a won match.</summary>
    public void Call_Continue_tournament()
    {
        TounamentCanvas.Active = true;
        Start(ContinueTournament());
    }

    /// <summary>Ends the tournament after a lost match.</summary>
    public void EndTournament()
    {
        TounamentCanvas.Active = PopFailed.Active = LeaveTournamentButton.Active = true;
        PopUpMatchStatus.Active = false;
    }

    public void CallLeaveTournament() => Scenes.Load(SceneNumbers.Menu);

    /// <summary>Closes the pop-up of a won round and counts down to the next match.</summary>
    public void CallStartMatch()
    {
        waittimestoped = false;
        PopUpMatchStatus.Active = false;
        Start(WaitStartMatch());
    }

    public void StartTournamentMatchByButton()
    {
        if (waittimestoped)
            return;

        waittimestoped = true;
        Round++;
        TounamentCanvas.Active = StartMatchButton.Active = false;
        Clock.Scale = 1;
        if (iscontinue)
            StartContinueTournamentMatch();
        else
            StartNewTournamentMatch();
        Ads.Instance?.LogEvent("continue");
    }

    protected override void OnCreate() => PlayerIconImage.Sprite = MainMenu.DpSprite ?? PlayerIconImage.Sprite;

    private void StartNewTournamentMatch()
    {
        Ads.Instance?.HideLongRectBannerAd();
        Ads.Instance?.HideBannerAd();
        match!.StartFirstMatch();
    }

    private void StartContinueTournamentMatch()
    {
        Ads.Instance?.HideAllBanners();
        match!.StartNextMatch();
    }

    private IEnumerable<Wait> WaitStartMatch()
    {
        StartMatchButton.Active = true;
        for (var elapsed = 0f; elapsed < CountdownSeconds && !waittimestoped;)
        {
            elapsed += Clock.Delta;
            waitTimerText.Text = $"{(int)(CountdownSeconds - elapsed)} sec";
            yield return Wait.Frame;
        }

        StartTournamentMatchByButton();
    }

    private bool IsPlayerSlot(int half, int slot) => half == myGroup && slot == myplayerIndex;

    /// <summary>Shows who has reached a slot, or at the player's own slot tells the sport whom the player meets.</summary>
    private void RevealSlot(int half, int round, int slot)
    {
        var entrants = Halves[half].Entrants[round];
        if (IsPlayerSlot(half, slot))
            Announce(entrants[slot % 2 == 0 ? slot + 1 : slot - 1]);
        else
            Halves[half].Slots[round][slot].Seat(entrants[slot], _tournamentData.Portraits[entrants[slot]]);
    }

    private void Announce(string opponent) => match!.NameOpponent(opponent, _tournamentData.Portraits[opponent]);

    private void SeatPlayer(BracketSlot slot, string name)
    {
        var marker = slot.Face.Node.Parent!.Attach(_tournamentData.myPlayerIcon);
        marker.Position = slot.Face.Node.Position;
        marker.Active = true;
        slot.Face.Sprite = _tournamentData.Yellow;
        slot.Seat(name, PlayerIconImage.Sprite);
        audioSouce.PlayOnce(PlayerMatchSound);
    }
}
