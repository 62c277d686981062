namespace Homeground.Game.Football.Flow;

/// <summary>The panel that names the winner of a quick or penalty match, and his prize.</summary>
public sealed class ResultPanel : Component
{
    public required Node HomePlayerWin { get; init; }

    public required Node AwayPlayerWin { get; init; }

    public required Node MatchTie { get; init; }

    public required Label HomeCompleteNameText { get; init; }

    public required Label AwayCompleteNameText { get; init; }

    public required Label HomeCompletecoinText { get; init; }

    public required Label AwayCompletecoinText { get; init; }

    public required Image CompleteHomePlayerLogo { get; init; }

    public required Image CompleteAwayPlyerLogo { get; init; }

    /// <param name="home">The home side's name and logo.</param>
    /// <param name="away">The away side's.</param>
    /// <param name="lead">Above 0 if the home side won, below 0 if it lost.</param>
    /// <param name="prize">The winner's coins.</param>
    public void Show((string Name, Sprite Logo) home, (string Name, Sprite Logo) away, int lead, int prize)
    {
        (HomeCompleteNameText.Text, CompleteHomePlayerLogo.Sprite) = home;
        (AwayCompleteNameText.Text, CompleteAwayPlyerLogo.Sprite) = away;
        (HomePlayerWin.Active, AwayPlayerWin.Active, MatchTie.Active) = (lead > 0, lead < 0, lead == 0);
        HomeCompletecoinText.Text = $"{(lead > 0 ? prize : 0)}";
        AwayCompletecoinText.Text = $"{(lead < 0 ? prize : 0)}";
        Node.Active = true;
    }
}
