/*
 * Fills the stands of an arena with people and makes them react. Build walks the stands: those at
 * an end get a row of single fans, a spawner of visitors and an unseen cheerleader, and the
 * remaining rows get flat strips of spectators. All the animators go into one list, which
 * SpctrAnimController receives. The cheerleader is in that list too, and passes a celebration on
 * to the visitors, who are not.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Crowd;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>An arena's stands and the people in them: regulars in the front row, visitors behind them, and flat rows elsewhere.</summary>
public static class ArenaCrowd
{
    private const int SeatsInARow = 9;
    private const float SeatWidth = 2.2f;
    /// <summary>
    /// Centres the row on its stand: nine seats 2.2 apart run from 8.8 down to -8.8.
    /// </summary>
    private const float FirstSeat = (SeatsInARow - 1) * SeatWidth / 2;
    /// <summary>
    /// Counts the front row of regulars as well, so visitors take rows 1 and 2 and the flat strips
    /// of an end stand begin at row 3.
    /// </summary>
    private const int ModelledRows = 3;
    private const float ChildSize = 0.76f;
    private const string ReactEvent = "React";

    private static readonly Memo<Venue, Mesh> Terraces = new(venue => MeshBuilder.Build(mesh =>
    {
        foreach (var stand in Stand.Around(venue))
            stand.AddTo(mesh, venue);
    }));

    public static Node Build(Venue venue)
    {
        var crowd = new Node("Crowd").Having(new Model(Terraces[venue]));
        var spectators = new List<Animator>();
        foreach (var stand in Stand.Around(venue))
        {
            if (stand.IsAtAnEnd)
            {
                // The count of spectators so far serves as the number of the next one. It is read
                // before the fan is added, so it rises by one each time.
                for (var seat = 0; seat < SeatsInARow; seat++)
                    Add(Spectators.Fan(spectators.Count).At(stand.Place(0, FirstSeat - seat * SeatWidth)).Turned(yaw: stand.Yaw));
                Add(Cheerleader(Visitors(stand)));
            }

            for (var row = stand.IsAtAnEnd ? ModelledRows : 0; row < stand.Rows; row++)
            {
                // Must be added before the next statement, which takes the last animator of the
                // list as the one to seat. Rows grow darker towards the back, and shift by 0.4 to
                // alternate sides.
                spectators.Add(SpectatorRows.Build(spectators.Count, venue.CrowdLight.Darker(0.05f * row)));
                crowd.With(new Node("Row").At(stand.Place(row, row % 2 * 0.8f - 0.4f)).Turned(yaw: stand.Yaw).With(
                    new Node("Bench edge").At(0, 0, 0.55f).With(spectators[^1])));
            }
        }

        return crowd.Having(new SpctrAnimController { SpecAnimtrs = spectators });

        void Add(Animator spectator) => spectators.Add(crowd.Attach(spectator));
    }

    private static VisitorSpawner Visitors(Stand stand)
    {
        // Only height and depth come from the stand. Row 1 starts at 8.8 and row 2 half a seat
        // further in, at 7.7, so that visitors look between the heads in front.
        Node[] rows = [.. Enumerable.Range(1, ModelledRows - 1).Select(row =>
            new Node("First seat").At(stand.Place(row) with { X = FirstSeat - (row - 1) % 2 * SeatWidth / 2 }))];
        // A child scaled to 0.76 would sit too low by 0.24 of the seat height, which is what
        // kidOffset makes up for.
        return new Node("Visitors").With(rows).Having(Spectators.VisitorArt()).Add(new VisitorSpawner
        {
            visitor = Spectators.Visitor,
            rows = rows,
            numRow = SeatsInARow,
            space = SeatWidth,
            randomPos = 0.3f,
            rotation = new(0, stand.Yaw, 0),
            kidSize = ChildSize,
            kidOffset = Spectators.SeatHeight * (1 - ChildSize),
            pants = Spectators.Trousers,
            shirts = Spectators.Shirts,
            skinTones = Spectators.Skins,
            shoes = Spectators.Shoes,
            hats = Spectators.Hats,
        });
    }

    /// <summary>An unseen spectator whose celebration sets the visitors off. They are on the human's side.</summary>
    private static Animator Cheerleader(VisitorSpawner visitors)
    {
        // Both celebrations share this clip, whose event at time zero raises the reaction as soon
        // as it plays.
        var cue = new Clip("Cue", 0.1f).WithEvent(0, ReactEvent);
        var animator = visitors.Node.Add(new Animator(
            new AnimatorState(new Clip("Watch", 1)),
            AnimatorState.Action(SpctrAnimController.PointCelebration, cue),
            AnimatorState.Action(SpctrAnimController.FinalCelebration, cue)));
        animator.On(ReactEvent, () =>
        {
            // Disbelief needs a match that is resetting after a point not won. With no
            // GameManager, as when there is no match, the pattern fails and the visitors cheer.
            if (GameManager.instance is { resetting: true, _uihandler.wonpoint: false })
                visitors.Disbelief();
            else
                visitors.Cheer();
        });
        return animator;
    }
}
