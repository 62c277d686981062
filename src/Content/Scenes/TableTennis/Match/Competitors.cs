/*
 * Turns the cast into templates for the human, the partner and the two rivals, with one entry per
 * character in each list. A template's factory runs only when a character is made, and BuildHuman
 * or BuildComputer then joins a drawn figure, a swing sound and the component that plays. The
 * computer's factory reads the scene's manager at once, so the manager must be published before it
 * runs. Per-frame callbacks later steer the arm, show the turn arrow and match the face to the
 * scoreboard.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Match.Effects;
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The characters' templates. The rules' formulas only land the ball on the table near these values.</summary>
public static class Competitors
{
    private const float TurnSpeed = 8;

    /// <summary>
    /// One texture for each of the four colours, made once and shared by the humans;
    /// RandomRecketSelection receives the whole set.
    /// </summary>
    private static readonly Texture[] Rubbers = [.. new[] { Theme.Red, Theme.Navy, Theme.Violet, Theme.Green }.Select(color =>
        PaintedSprite.Texture("Rubber", 128, 128, sketch =>
        {
            sketch.Fill(Ink.Radial(64, 64, 70, color.Lighter(0.15f), color.Darker(0.15f)));
            sketch.Circle(64, 64, 40, Ink.Stroke(Color.White.WithAlpha(0.25f), 3));
        }))];

    /// <summary>By character index, as the other lists are.</summary>
    public static IReadOnlyList<Template<Player>> Humans { get; } =
        [.. Cast.All.Select((_, character) => new Template<Player>("Human", () => BuildHuman(character)))];

    public static IReadOnlyList<Template<Opponent>> Partners { get; } = Computers(CastRole.Partner);

    public static IReadOnlyList<Template<Opponent>> Opponents { get; } = Computers(CastRole.Rival);

    public static IReadOnlyList<Template<Opponent>> SecondOpponents { get; } = Computers(CastRole.SecondRival);

    /// <summary>
    /// Keeps the order of Cast.All, so that an index picks the same character in whichever list is
    /// used. The role is captured for the factory.
    /// </summary>
    private static Template<Opponent>[] Computers(CastRole role) =>
        [.. Cast.All.Select((cast, character) => new Template<Opponent>(cast.Name, () => BuildComputer(role, character)))];

    private static Player BuildHuman(int character)
    {
        var node = new Node("Human");
        // The callback looks up the competitor on the node when it is asked, not now, which is why
        // the figure can be made before the Player is added. The figure must be a direct child of
        // this node, because GiveWay finds its competitor through the parent.
        var figure = node.Attach(Athletes.Human(character, () => BallToReachFor(node)));
        figure.Having(new GiveWay());
        // One coating, given both to the racket selection and to the floating racket, so a texture
        // set on it shows on that racket.
        var rubber = new Coating();
        var swing = node.Attach(Swing());
        return node.Having(new RandomRecketSelection { RacketTectures = Rubbers, RacketMaterial = rubber }).Add(new Player
        {
            force = 16,
            speed = 9,
            turnSpeed = TurnSpeed,
            moveRange = 3,
            Swing = 70,
            anim = figure.Node.Get<Animator>(),
            hitAudio = swing.Node.Get<Speaker>(),
            randomPitch = swing,
            fireBallAudio = node.Add(new Speaker { Sound = TennisSounds.FireBall }),
            rangeCircle = node.Attach(RangeCircle.Build()),
            Rackket2 = node.Attach(Athletes.FloatingRacket(figure, rubber).Inactive()),
        });
    }

    private static Opponent BuildComputer(CastRole role, int character)
    {
        var node = new Node("Computer");
        var figure = node.Attach(Athletes.Computer(role, character, () => BallToReachFor(node)));
        figure.Having(new GiveWay(), AsOnTheScoreboard(role, figure.Node.Get<Likeness>()));
        var swing = node.Attach(Swing());
        // The force is chosen once, when the character is built: 15.2 in doubles and 14.8 in
        // singles.
        var computer = node.Add(new Opponent
        {
            force = TennisScene.Manager.isDouble ? 15.2f : 14.8f,
            speed = 10,
            turnSpeed = TurnSpeed,
            moveRange = 2.3f,
            anim = figure.Node.Get<Animator>(),
            hitAudio = swing.Node.Get<Speaker>(),
            randomPitch = swing,
            arrow = node.Attach(TurnArrow.Build(figure.Node)),
        });
        // Holds the last frame's state, so that the arrow is triggered on the change to active and
        // not on each frame of the turn.
        var wasActive = false;
        return computer.Having(new EveryFrame(() =>
        {
            if (computer.isActive && !wasActive && computer.LiveBall is not null)
                computer.TriggerArrow();
            // Updated whether or not the arrow was shown: a turn that begins without a live ball
            // gets no arrow if one appears later in it.
            wasActive = computer.isActive;
        }));
    }

    /// <summary>With no search, as in a tournament, only the scoreboard says who plays, and not before the figures stand there.</summary>
    private static EveryFrame AsOnTheScoreboard(CastRole role, Likeness likeness) => new(() =>
    {
        var board = TennisScene.Manager._uihandler;
        // In doubles the first rival's picture is entry 1 of OpponentPic, in singles entry 0; the
        // partner and second rival have lists of their own.
        var portrait = role switch
        {
            CastRole.Partner => board.companionPic[0],
            CastRole.SecondRival => board.Opponent2Pic[0],
            _ => board.OpponentPic[TennisScene.Manager.isDouble ? 1 : 0],
        };
        // Checked each frame, since the picture may be set late. With no picture, or one that
        // Rivals does not know, the figure keeps its present likeness.
        if (portrait.Sprite is { } picture && Rivals.ByPicture.TryGetValue(picture, out var person))
            likeness.Show(person);
    });

    /// <summary>A swing that is to miss is not steered, or the ball would be seen to pass through the racket.</summary>
    private static Node? BallToReachFor(Node character) =>
        character.Get<Competitor>() is { isActive: true, LiveBall: { } ball } and not Opponent { SkipHit: true } ? ball.Node : null;

    /// <summary>
    /// The speaker and the pitch component share a node of their own, apart from the fire ball's
    /// speaker. Callers reach the speaker through the returned component's node.
    /// </summary>
    private static RandomPitch Swing() => new Node("Swing")
        .Having(new Speaker { Sound = PlaySounds.Swish })
        .Add(new RandomPitch { min = 0.85f, max = 1.2f });
}
