/*
 * On start it walks the rows seat by seat, and a roll decides whether each seat is filled. Seat
 * spawns a visitor, varies its size, clothes and speed, and adds its animator to a list. Cheer and
 * Disbelief go through React, which animates that list, so they reach nobody until the seats have
 * been filled.
 */
namespace Homeground.Game.TableTennis.Crowd;

/// <summary>Fills rows of seats with randomly dressed adults and children, and makes them cheer or groan.</summary>
public sealed class VisitorSpawner : Component
{
    private const int IdleTypes = 5;
    private const int OneHatIn = 3;

    private readonly List<Animator> anims = [];

    /// <summary>One seat in this many stays empty.</summary>
    private int visitorChance;

    public required Template<Visitor> visitor { get; init; }

    /// <summary>The first seat of each row. The others follow toward -x.</summary>
    public required IReadOnlyList<Node> rows { get; init; }

    /// <summary>The seats in an even row; odd rows have one fewer.</summary>
    public required int numRow { get; init; }
    public required float space { get; init; }
    public required float randomPos { get; init; }
    public required Vector3 rotation { get; init; }
    public required float kidSize { get; init; }
    public required float kidOffset { get; init; }
    public required IReadOnlyList<Palette> pants { get; init; }
    public required IReadOnlyList<Palette> shirts { get; init; }
    public required IReadOnlyList<Palette> skinTones { get; init; }
    public required IReadOnlyList<Palette> shoes { get; init; }
    public required IReadOnlyList<Palette> hats { get; init; }

    private Dice ArtDice => Run.ArtDice;

    public void Cheer() => React("CheeringType", "Cheer");

    public void Disbelief() => React("SadType", "Sad");

    /// <summary>
    /// The stand fills up as the series goes on: match number 0 gives 2, so about half the seats
    /// stay empty, 1 gives 4 and 2 gives 6. It must be set before OnStart rolls for the seats.
    /// </summary>
    protected override void OnCreate() => visitorChance = 2 * Prefs.GetInt(PrefKeys.TournamentMatchNumber) + 2;

    protected override void OnStart()
    {
        for (var row = 0; row < rows.Count; row++)
        {
            // Rows count from 0, so with numRow 10, rows 0 and 2 have 10 seats and row 1 has 9.
            for (var seat = 0; seat < numRow - row % 2; seat++)
            {
                if (ArtDice.Index(visitorChance) != 0)
                    Seat(rows[row].Position - Vector3.UnitX * space * seat);
            }
        }
    }

    private void Seat(Vector3 place)
    {
        var isChild = ArtDice.Roll(0, 1) == 0;
        var seated = visitor.Spawn(Node);
        // The random shift is along x only, to either side of the seat; kidOffset changes the
        // height of children alone.
        seated.Node.Position = place + new Vector3(ArtDice.Between(-randomPos, randomPos), isChild ? kidOffset : 0, 0);
        seated.Node.Angles = rotation;
        seated.anim.SetNumber("Type", ArtDice.Index(IdleTypes));
        seated.anim.Speed = ArtDice.Between(0.75f, 1.2f);
        seated.eyes.Speed = ArtDice.Between(0.85f, 1.15f);
        anims.Add(seated.anim);

        foreach (var wardrobe in new[] { pants, shirts, skinTones, shoes, hats })
            seated.rend.Wear(ArtDice.Pick(wardrobe));
        seated.hat.Active = ArtDice.Index(OneHatIn) == 0;
        // Multiplies the scale that the template came with, rather than replacing it.
        if (isChild)
            seated.Node.LocalScale *= kidSize;
    }

    private void React(string kind, string trigger)
    {
        foreach (var anim in anims)
        {
            // The roll of 0, 1 or 2 becomes 0, 0.5 or 1; dividing by 2f keeps the half. The number
            // is set before the trigger so that the reaction starts with its own variant.
            anim.SetNumber(kind, ArtDice.Roll(0, 2) / 2f);
            anim.Fire(trigger);
        }
    }
}
