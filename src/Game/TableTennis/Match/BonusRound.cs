namespace Homeground.Game.TableTennis.Match;

/// <summary>A single rally in which every target that the ball meets is worth a diamond.</summary>
public sealed class BonusRound : Component
{
    private const int FirstGoal = 3;

    /// <summary>The goal, which rises with every round played, stops here.</summary>
    public required int maxBonusTargets { get; init; }

    public required Label diamondsLabel { get; init; }

    public required Animator diamondLabelAnim { get; init; }

    public required Animator bonuspopup { get; init; }

    public required Label bonuspopupLabel { get; init; }

    /// <summary>The fade with which the scene ends.</summary>
    public required Animator transition { get; init; }

    public int bonusDiamonds { get; private set; }

    /// <summary>The diamonds at which this round ends.</summary>
    public int Goal { get; private set; }

    public bool IsOver { get; private set; }

    public void AddBonus()
    {
        if (IsOver)
            return;
        bonusDiamonds++;
        GameManager.Current.scorePointAudio.Play();
        diamondsLabel.Node.Active = bonusDiamonds < Goal;
        if (bonusDiamonds < Goal)
            Start(UpdateDiamondLabel());
        else
            Finish();
    }

    /// <summary>Pays the diamonds, once, and leaves.</summary>
    public void Finish()
    {
        if (IsOver)
            return;
        GameManager.Current.resetting = IsOver = true;
        Start(BonusDone());
    }

    protected override void OnCreate()
    {
        Publish();
        Goal = Prefs.GetInt(PrefKeys.BonusMax) + FirstGoal;
    }

    private IEnumerable<Wait> UpdateDiamondLabel()
    {
        diamondLabelAnim.Fire("Play");
        yield return Wait.Seconds(1f / 6);
        diamondsLabel.Text = $"{bonusDiamonds}";
    }

    private IEnumerable<Wait> BonusDone()
    {
        Prefs.Add(PrefKeys.Diamonds, bonusDiamonds);
        bonuspopupLabel.Text = $"+{bonusDiamonds}";
        if (Goal < maxBonusTargets)
            Prefs.Add(PrefKeys.BonusMax, 1);
        bonuspopup.Fire("Play");
        yield return Wait.Seconds(1);
        transition.Fire("transition");
        yield return Wait.Seconds(0.25f);
        Scenes.Load(SceneNumbers.Splash);
    }
}
