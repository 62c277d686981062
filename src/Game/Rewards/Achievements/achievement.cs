/*
 * Takes one achievement from Locked through Collectable to Collected, with the state kept in Prefs
 * and not in the tile. DisplayInstruction runs on creation and on each reopening; it compares the
 * counter chosen by Goal with its target and unlocks the tile when the target is reached. A click
 * then goes through ClickAcheivement to Rewarad, which pays. checLockStatus redraws the two marks
 * after either path.
 */
namespace Homeground.Game.Rewards.Achievements;

/// <summary>One achievement's tile: it watches a stored counter, and pays once when that has reached its target.</summary>
public sealed class achievement : Widget, IReopenable
{
    public required AcheimentType acheimentTypeobj { get; init; }
    public required int achievementID { get; init; }

    // Only the target of the tile's own type counts.
    public int TargetCoins { get; init; } = 10;
    public int TargetGems { get; init; } = 12;
    public int Target_QuicMatch_Win { get; init; } = 23;
    public int Target_Tournament_Win { get; init; } = 23;
    public int Target_Penalty_Win { get; init; } = 67;

    public required int CoinReward { get; init; }
    public required int GemReward { get; init; }
    public required Label CoinRewardtext { get; init; }
    public required Label GemRewardtext { get; init; }
    public required Label TaskText { get; init; }
    public required Label TaskStateText { get; init; }
    public required Image ProgressBar { get; init; }
    public required Node Collect { get; init; }
    public required Node Collected { get; init; }
    public required Node Animation { get; init; }
    public required Node Popupintruction { get; init; }
    public required Label PopupintructionText { get; init; }

    public string TaskInstructionString { get; private set; } = "";

    /// <summary>
    /// Tiles with the same achievementID would share one state, so each achievement needs its own.
    /// </summary>
    public AchievementState State
    {
        get => (AchievementState)Prefs.GetIndex(PrefKeys.AchievementID(achievementID), Enum.GetValues<AchievementState>().Length);
        private set => Prefs.SetInt(PrefKeys.AchievementID(achievementID), (int)value);
    }

    /// <summary>Shows the task and how far it has come, and unlocks it if it is done.</summary>
    public void DisplayInstruction()
    {
        CoinRewardtext.Text = $"{CoinReward}";
        GemRewardtext.Text = $"{GemReward}";
        // The pattern fails on null, so a type that Goal does not know skips the text, the
        // progress and the unlocking.
        if (Goal() is var (verb, counterKey, target))
        {
            TaskText.Text = TaskInstructionString = $"{verb} {target} {acheimentTypeobj}";
            // Capped at the target: 30 coins towards 10 show as "10/10" and a full bar.
            var reached = Math.Min(Prefs.GetInt(counterKey), target);
            // Only a locked tile moves on, so one that has paid is not offered again. The stored
            // state also outlasts the counter: gems spent later lower the progress shown but do
            // not lock the tile.
            if (reached == target && State == AchievementState.Locked)
                State = AchievementState.Collectable;
            TaskStateText.Text = $"{reached}/{target}";
            // The cast keeps this from being a whole-number division, which would give 0 until the
            // end; 3 of 12 fills 0.25. The target must be above zero.
            ProgressBar.Fill = (float)reached / target;
        }

        checLockStatus();
    }

    public void checLockStatus()
    {
        Collect.Active = State == AchievementState.Collectable;
        Collected.Active = State == AchievementState.Collected;
    }

    public void ClickAcheivement()
    {
        // A collected tile matches neither branch, so clicking it again pays nothing.
        if (State == AchievementState.Collectable)
        {
            Rewarad();
        }
        else if (State == AchievementState.Locked)
        {
            // Reuses the text that DisplayInstruction built, such as "EARN 10 COIN".
            PopupintructionText.Text = $"To unlock this {TaskInstructionString}";
            Popupintruction.Active = true;
        }

        checLockStatus();
    }

    /// <summary>
    /// Pays without looking at the state, so the caller must have found it Collectable, as
    /// ClickAcheivement does.
    /// </summary>
    public void Rewarad()
    {
        Animation.Active = true;
        State = AchievementState.Collected;
        Prefs.Add(PrefKeys.Coins, CoinReward);
        Prefs.Add(PrefKeys.Gems, GemReward);
        MainMenu.instance?.ShowCoinText();
    }

    public void OnReopened() => DisplayInstruction();

    protected override void OnCreate() => DisplayInstruction();

    private (string Verb, string CounterKey, int Target)? Goal() => acheimentTypeobj switch
    {
        AcheimentType.COIN => ("EARN", PrefKeys.Coins, TargetCoins),
        AcheimentType.GEM => ("EARN", PrefKeys.Gems, TargetGems),
        AcheimentType.QUICK_WINS => ("WIN", PrefKeys.QuicMatchWin, Target_QuicMatch_Win),
        AcheimentType.TOURNAMENT_WINS => ("WIN", PrefKeys.TournamentWin, Target_Tournament_Win),
        AcheimentType.PENALTY_WIN => ("WIN", PrefKeys.PenaltyWin, Target_Penalty_Win),
        _ => null,
    };
}
