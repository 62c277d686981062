/*
 * Builds the missions page from a fixed table and hands its changing parts to a
 * DailyMissionManager. Build makes a done mark and a burst for each mission, gives both lists to
 * the manager, and has Card place the same nodes on the cards. The marks are the shared state:
 * cards and progress bar read them every frame, so switching one on restyles its card, opens the
 * next and moves the bar.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Achievements;

namespace Homeground.Content.Scenes.Rewards.Achievements;

/// <summary>The missions panel: three illustrated cards along a track.</summary>
public static class MissionScreen
{
    private const float CardWidth = 388;
    /// <summary>
    /// (1216 - 388) / 2 = 414 puts the card centres at -414, 0 and 414, so the outer cards end
    /// flush with the body at 414 + 194 = 608.
    /// </summary>
    private const float Pitch = (RewardUi.BodyWidth - CardWidth) / 2;

    /// <summary>
    /// Order matters: the index sets a mission's position, number, prize pictures and the mission
    /// that unlocks it, and the manager's reward lists follow it.
    /// </summary>
    private static readonly Mission[] Missions =
    [
        new("KICK-OFF", "Finish a football quick match or career level, win or lose.", 500, 10, MissionPictures.KickOff),
        new("ON THE SPOT", "Finish a penalty shoot-out level of the football career, win or lose.", 1000, 20, MissionPictures.Penalty),
        new("MATCH WINNER", "With the first two missions done, win a football quick match or career level.", 2000, 40,
            MissionPictures.Victory),
    ];

    public static Template<DailyMissionManager> Template { get; } = new("Missions", Build);

    private static DailyMissionManager Build()
    {
        // ToList makes the nodes once; a lazy query would build new ones at each enumeration, and
        // the manager and the cards would hold different marks.
        var marks = Missions.Select(_ => Ui.Group("Done").Inactive()).ToList();
        var bursts = Missions.Select(_ => Celebrations.Burst(UiSounds.Coins, 190, Currencies.Coin, Currencies.Gem)).ToList();
        var track = Ui.Progress(out var bar).Sized(2 * Pitch, 14).At(Anchor.Top, 0, -19);
        var manager = new DailyMissionManager
        {
            donetask = marks,
            PayAnimations = bursts,
            taskCoinsReward = [.. Missions.Select(mission => mission.Coins)],
            taskGemReward = [.. Missions.Select(mission => mission.Gems)],
        };
        // The track has one stretch fewer than cards: one mission done gives 1 / 2 = 0.5, the
        // middle card, and two give 1, the last. Without the float cast, one would give 0.
        return manager.Housed("MISSIONS", RewardUi.Fixed(track).With(Missions.Select((_, i) => Card(i, marks, bursts[i]))))
            .Having(new EveryFrame(() => bar.Fill = (float)marks.Count(mark => mark.Active) / (Missions.Length - 1)));
    }

    private static Image Card(int index, List<Node> marks, Node burst)
    {
        var mission = Missions[index];
        var card = Ui.Card().Sized(CardWidth, 494).At(Anchor.Bottom, (index - 1) * Pitch).SlidingIn(0, -30, 0.08f * index).With(
            Ui.Picture(mission.Picture).FullWidth(240, 12).At(Anchor.Top, 0, -12).As(out var picture),
            Ui.Heading(mission.Title, 38).FullWidth(46, 20).At(Anchor.Top, 0, -264),
            Ui.Paragraph(mission.Task, 18).FullWidth(56, 28).At(Anchor.Top, 0, -312),
            Ui.Well(14).FullWidth(92, 16).At(Anchor.Bottom, 0, 16).With(
                Prize(Hoards.Coins[index + 1], mission.Coins).At(Anchor.Left, 6),
                Prize(Hoards.Gems[index + 1], mission.Gems).At(Anchor.Left, 190)),
            Ui.Card(Tone.Blue, Shapes.FullyRound).Sized(52).At(Anchor.Top, 0, 66).With(Ui.Heading($"{index + 1}", 30)),
            Ui.Frame(20).With(Status("IN PROGRESS", Tone.Main)).As(out var current),
            Status("LOCKED", Tone.Glass).As(out var locked),
            marks[index].With(Status("COMPLETED", Tone.Green), Celebrations.Tick(54).At(Anchor.Top, 0, 67)),
            burst.At(Anchor.Bottom, 0, 90));

        return card.Having(new EveryFrame(() =>
        {
            // The first card is never locked. With just the first mark on, card 1 is in progress
            // and card 2 is locked and grey. The next line reads the state set here, so it must
            // come second.
            locked.Node.Active = picture.Box.IsGreyed = index > 0 && !marks[index - 1].Active;
            current.Node.Active = !locked.Node.Active && !marks[index].Active;
        }));
    }

    private static Image Status(string text, Tone tone) => Ui.Badge(text, tone, textSize: RewardUi.LeastTextSize).Sized(128, 30).At(Anchor.Top, 0, -22);

    private static Node Prize(Sprite picture, int amount) => Ui.Group("Prize").Sized(170, 80).With(
        Ui.Picture(picture).Sized(92, 76).At(Anchor.Left),
        Ui.Heading($"{amount}", 32).Aligned(Anchor.Left).Inset(96, 0, 0, 0));

    private sealed record Mission(string Title, string Task, int Coins, int Gems, Sprite Picture);
}
