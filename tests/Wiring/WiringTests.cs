/*
 * Looks for wiring that fails silently: triggers without a clip, HUD ids without an entry,
 * speakers without a sound and buttons without a listener. BuiltScenes.Visit hands over the
 * components, and the three Check methods add to the sets of this instance. Some faults can be
 * judged only after the whole visit, such as a silent speaker that another component feeds, so the
 * test settles those at the end. The Firings table states which triggers each component fires; it
 * is compared with the animators met and with the trigger names quoted in the game's source.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;
using Homeground.Game.Competitions.Career;
using Homeground.Game.Competitions.Challenges;
using Homeground.Game.Competitions.Matchmaking;
using Homeground.Game.Competitions.Tournament;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Tutorial;
using Homeground.Game.Rewards.Wheel;
using Homeground.Game.Shell.Customisation;
using Homeground.Game.TableTennis.Crowd;
using Homeground.Game.TableTennis.Dance;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Tests.Wiring;

public sealed partial class WiringTests
{
    /// <summary>
    /// Public fields of Moves are taken by reflection, so a new move is checked without being
    /// listed here. Names ending in Clip are left out, and Range(2, 4) gives celebrations 2, 3, 4
    /// and 5.
    /// </summary>
    private static readonly string[] FootballMoves =
    [
        .. typeof(Moves).GetFields().Where(field => !field.Name.EndsWith("Clip", StringComparison.Ordinal))
            .Select(field => (string)field.GetValue(null)!),
        .. Moves.Flips, .. Moves.LineUp, .. Enumerable.Range(2, 4).Select(Moves.Celebrate), Moves.LiftTrophy(0),
    ];

    private static readonly string[] Strokes =
        ["Hit right", "Hit Left", "ballup", "Serve", .. Enumerable.Range(1, 5).Select(number => $"Celebration{number}")];

    /// <summary>What each component fires, and on which animators.</summary>
    private static readonly Firing[] Firings =
    [
        Fires<PlayerManager>(player => [player.ModelParent.GetBelow<Animator>()], FootballMoves),
        Fires<RefereeController>(referee => referee.Node.AllBelow<Animator>(), Moves.Idle, Moves.Run),
        Fires<MovePlayer>(walker => [walker.Node.Get<Animator>()], Moves.Idle),
        Fires<PlayerMainMeuHandler>(juggler => [juggler.Playeranim], PlayerMainMeuHandler.TappingFinished),
        Fires<Competitor>(competitor => [competitor.anim], Strokes),
        Fires<LoadCharacters>(loader => [loader.References.indicator], "Max"),
        Fires<Opponent>(opponent => [opponent.arrow], "Play"),
        Fires<Ball>(ball => [ball.anim], "Grow"),
        Fires<GameManager>(match => [match.countDown, match.countDownpartner], "Countdown"),
        Fires<BonusRound>(bonus => [bonus.diamondLabelAnim, bonus.bonuspopup], "Play"),
        Fires<BonusRound>(bonus => [bonus.transition], "transition"),
        Fires<DanceScene>(dance => [dance.mainPanel], "Fade"),
        Fires<DanceScene>(dance => [dance.transition], "transition"),
        Fires<Visitor>(visitor => [visitor.anim], "Cheer", "Sad"),
        Fires<SpctrAnimController>(crowd => crowd.SpecAnimtrs, SpctrAnimController.PointCelebration, SpctrAnimController.FinalCelebration),
        Fires<_Gameplay_UI>(screen => [screen.MyPlayer_ResultAnimator, screen.OtherPlayer_ResultAnimator], "Win", "Loss"),
    ];

    /// <summary>
    /// A set keeps one line for a fault that turns up in several scenes.
    /// </summary>
    private readonly SortedSet<string> faults = [];
    /// <summary>
    /// Rows whose owner was seen at least once. The rest are reported, since their triggers were
    /// never compared with an animator.
    /// </summary>
    private readonly HashSet<Firing> met = [];
    /// <summary>
    /// Speakers with no sound of their own, which is a fault only if they are not also in fed.
    /// </summary>
    private readonly HashSet<Speaker> soundless = [];
    private readonly HashSet<Speaker> fed = [];

    [Fact]
    public void EveryTriggerHasAClipEveryHudIdAWidgetEverySpeakerASoundAndEveryButtonAnAction()
    {
        BuiltScenes.Visit(component =>
        {
            CheckTriggers(component);
            CheckIds(component);
            CheckSounds(component);
            if (component is Button button && !HasListener(button))
                faults.Add($"{button.Node.Path} does nothing");
        });

        // This has to follow the visit, because a speaker may be seen before the component that
        // feeds it.
        faults.UnionWith(soundless.Except(fed).Select(speaker => $"{speaker.Node.Path} has no sound"));
        faults.UnionWith(Firings.Except(met).Select(firing => $"No scene holds a {firing.Owner.Name}"));
        // Catches a trigger added to the game's code but not to the table, which the other checks
        // would miss.
        faults.UnionWith(TriggersInTheRules().Except(Firings.SelectMany(firing => firing.Triggers))
            .Select(trigger => $"The rules fire \"{trigger}\", which {nameof(Firings)} does not list"));
        // Faults are gathered and shown together, so one run lists them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Wraps a typed selector so that rows for different components fit in one array. The cast
    /// holds because CheckTriggers calls the selector only for instances of the owner type.
    /// </summary>
    private static Firing Fires<T>(Func<T, IEnumerable<Animator>> animators, params string[] triggers) where T : Component =>
        new(typeof(T), owner => animators((T)owner), triggers);

    /// <summary>The speaker, if any, that a component hands a sound each time it plays one.</summary>
    private static Speaker? SpeakerFedBy(Component component) => component switch
    {
        _ball_disc disc => disc.thisAudioSouce,
        _Sound_cntrol sounds => sounds.pockingSoundAudioSource,
        Ball ball => ball._audioSouce,
        Gyrelo wheel => wheel.audioSource,
        _Matching search => search.audiosource,
        TournamentManager tournament => tournament.audioSouce,
        ChallengeGameplay challenge => challenge.audiosource,
        ChestGift chest => chest.audiosource,
        _ => null,
    };

    /// <summary>
    /// An event keeps its subscribers in a private delegate field that is null until someone
    /// subscribes. Button is named beside the actual type because reflection on a subclass does not
    /// return its private fields.
    /// </summary>
    private static bool HasListener(Button button) => new[] { typeof(Button), button.GetType() }
        .SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        .Any(field => field.GetValue(button) is Delegate);

    private static IEnumerable<string> TriggersInTheRules()
    {
        // Climbs from the test binaries to the folder that holds Directory.Build.props, so the
        // tests must run from somewhere inside the source tree.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
            folder = folder.Parent!;
        return Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => QuotedTrigger().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);
    }

    /// <summary>
    /// Finds literals that follow one of the three calls on the same line, with no semicolon
    /// between. Fire(won ? "Win" : "Loss") yields both names. A literal must be followed by a space
    /// or a closing bracket, and an interpolated one with braces does not match.
    /// </summary>
    [GeneratedRegex("""(?<=\b(?:Fire|Perform|PoseAt)\([^;\n]*)"(\w[\w -]*)"(?=[ )])""")]
    private static partial Regex QuotedTrigger();

    private void CheckTriggers(Component component)
    {
        // Subclasses of the owner count too, and a component may match several rows, as BonusRound
        // does.
        foreach (var firing in Firings.Where(firing => firing.Owner.IsInstanceOfType(component)))
        {
            met.Add(firing);
            // Only missing triggers remain: for a row of "Cheer" and "Sad", an animator whose
            // states offer just "Cheer" gives one fault, for "Sad".
            faults.UnionWith(
                from animator in firing.Animators(component)
                from trigger in firing.Triggers.Except(animator.States.Select(state => state.Trigger))
                select $"{animator.Node.Path} has no clip for \"{trigger}\"");
        }
    }

    private void CheckIds(Component component)
    {
        if (component is GamplayManager director)
            Require(director.AudioSources.Keys);
        if (component is not UiHander hud)
            return;
        Require(hud.panelAnimators.Keys);
        Require(hud.objects.Keys);
        // Titles between the first and the last need not have names in the enum, so they are made
        // by counting. The range stops before LastGameTitle, which Enum.GetValues already
        // supplies.
        var titles = Enumerable.Range(0, HudLabel.LastGameTitle - HudLabel.FirstGameTitle).Select(i => HudLabel.FirstGameTitle + i);
        Require(hud.labelTexts.Keys, titles);
        // Ten kick markers, offsets 0 to 9 from the first, are required whether or not the enum
        // names them.
        Require(hud.images.Keys, Enumerable.Range(0, 10).Select(kick => HudImage.FirstKickMarker + kick));

        // Takes the named ids plus the unnamed ones, removes those entered, and reports what is
        // left.
        void Require<T>(IEnumerable<T> entered, params IEnumerable<T> unnamed) where T : struct, Enum =>
            faults.UnionWith(Enum.GetValues<T>().Concat(unnamed).Except(entered).Select(id => $"Nothing is {typeof(T).Name}.{id}"));
    }

    private void CheckSounds(Component component)
    {
        if (component is Speaker { Sound: null } speaker)
            soundless.Add(speaker);
        if (SpeakerFedBy(component) is { } handed)
            fed.Add(handed);
        // Speakers are left out here because an empty one may be fed by another component, which
        // is settled after the visit.
        faults.UnionWith(
            from property in component.GetType().GetProperties()
            where component is not Speaker && property.PropertyType == typeof(Sound) && property.GetValue(component) is null
            select $"{component.GetType().Name}.{property.Name} has no sound");
    }

    /// <summary>
    /// Record equality compares the delegate and the array by reference, so two rows with the same
    /// owner stay distinct in the set of rows met.
    /// </summary>
    private sealed record Firing(Type Owner, Func<Component, IEnumerable<Animator>> Animators, string[] Triggers);
}
