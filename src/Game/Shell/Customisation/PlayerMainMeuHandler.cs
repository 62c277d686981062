namespace Homeground.Game.Shell.Customisation;

/// <summary>A character model of the menu: it wears the saved looks, and moves the ball as its juggling clips ask.</summary>
public sealed class PlayerMainMeuHandler : Component
{
    public const string TappingFinished = "TappingFinished";
    public const string QuitKneeing = "QuitKneeing";

    private const int FewestTouches = 5;
    private const int MostTouches = 14;
    private const float KneelingSpeedUp = 0.3f;
    private const float ArrivedSquared = 1e-10f;

    private Node? target;
    private float startSpeed;
    private int counter;

    /// <summary>The touches of the series under way; null between series.</summary>
    private int? totalCount;

    /// <summary>The juggled ball, with its sound and the motion of one hop. It is given before the model comes to life.</summary>
    public Node Ball { get; set; } = null!;

    public required Animator Playeranim { get; init; }

    public required Figure Figure { get; init; }

    /// <summary>The save record that the model shows.</summary>
    public required int characterIndex { get; init; }

    public required Node BallGroundPosition { get; init; }

    public required Node BalltapPosition { get; init; }

    public required Node kneeStartpoint { get; init; }

    public required IReadOnlyList<Node> AllHairMeshes { get; init; }

    public required IReadOnlyList<Node> AllBearedMeshes { get; init; }

    public required IReadOnlyList<Palette> AllcustumeTexture { get; init; }

    public required IReadOnlyList<Palette> AllShoesTexture { get; init; }

    /// <summary>The share of the way to its target that the ball covers in a second.</summary>
    public float moveSpeed { get; set; } = 1;

    /// <summary>Puts on the saved looks. Without a save file the model keeps those it was built with.</summary>
    public void UpdatePlayerLoo()
    {
        if (CharacterSaveManager.LoadCharacterData(characterIndex) is not { } record)
            return;
        for (var i = 0; i < AllHairMeshes.Count; i++)
        {
            AllHairMeshes[i].Active = i == record.hair_SelectedIndex;
            AllBearedMeshes[i].Active = i == record.Beard_SelectedIndex;
        }

        Figure.Wear(AllcustumeTexture[record.Custume_SelectedIndex]);
        Figure.Wear(AllShoesTexture[record.Shoes_SelectedIndex]);
    }

    public void movetoGround() => target = BallGroundPosition;

    public void movetoKneeStartPoint()
    {
        Playeranim.Clear(QuitKneeing);
        target = kneeStartpoint;
        moveSpeed = startSpeed + KneelingSpeedUp;
    }

    /// <summary>One touch of a series.</summary>
    public void TappBall()
    {
        if (totalCount is null)
        {
            Ball.Position = BalltapPosition.Position;
            totalCount = Dice.Roll(FewestTouches, MostTouches);
        }

        if (counter == totalCount)
        {
            EndSeries();
            return;
        }

        Playeranim.Clear(TappingFinished);
        target = null;
        counter++;
        Ball.Get<Speaker>().Play();
        Ball.GetBelow<Motion>().Replay();
    }

    protected override void OnCreate()
    {
        startSpeed = moveSpeed;
        UpdatePlayerLoo();
        Playeranim.On(nameof(TappBall), TappBall);
        Playeranim.On(nameof(movetoKneeStartPoint), movetoKneeStartPoint);
    }

    protected override void OnFrame()
    {
        if (target is null)
            return;
        Ball.Position = Maths.Blend(Ball.Position, target.Position, moveSpeed * Clock.Delta);
        if (Vector3.DistanceSquared(Ball.Position, target.Position) < ArrivedSquared)
            target = null;
    }

    /// <summary>A hidden model's clips start afresh when it returns, so its series must too.</summary>
    protected override void OnDisable() => (counter, totalCount) = (0, null);

    private void EndSeries()
    {
        movetoGround();
        (counter, totalCount) = (0, null);
        Playeranim.Fire(TappingFinished);
    }
}
