/*
 * Runs the showroom, where one index, the current look, ties together the mannequin row, the
 * camera, the labels and the buttons. OnStart builds the row and places the camera, then each
 * frame glides the camera towards its target and reads swipes. ChangeCharacter moves the index and
 * UpdateCamera brings target, labels and buttons into line with it. Unlocks, the chosen look and
 * the diamonds are kept in Prefs.
 */
using Homeground.Game.TableTennis.Outfits;

namespace Homeground.Game.TableTennis.Showroom;

/// <summary>The showroom: a row of mannequins in the human's looks, to browse, unlock and select.</summary>
public sealed class PlayerShop : Component
{
    public const string SceneName = "Player shop";

    /// <summary>
    /// Looks 0 to 3 are owned without a stored unlock.
    /// </summary>
    private const int FreeLooks = 4;

    /// <summary>
    /// Grows as OnStart spawns the row, then serves as the upper bound for browsing.
    /// </summary>
    private int mannequinCount;
    private Vector3 camTarget;
    private float startPos;
    private double startTime;
    /// <summary>
    /// Whether the current press may still change the look; cleared once it has done so or has
    /// lasted too long.
    /// </summary>
    private bool canSwitch;

    public required IReadOnlyList<Character> characters { get; init; }
    public required Template<ModifyOutfit>? playerPrefab { get; init; }

    /// <summary>The outfits, by resource name.</summary>
    public required IReadOnlyDictionary<string, Outfit> Resources { get; init; }
    public required IReadOnlyList<AnimatorState> idle { get; init; }
    public required Label nameLabel { get; init; }

    /// <summary>The spacing of the mannequins along x.</summary>
    public required float dist { get; init; }
    /// <summary>
    /// Compared with differences of Clock.Time, so it is in the same unit.
    /// </summary>
    public required float maxDragTime { get; init; }
    public required float dragDistance { get; init; }
    public required Node cameraHolder { get; init; }
    public required float transitionSpeed { get; init; }
    public required Label diamonds { get; init; }
    public required Node rightButton { get; init; }
    public required Node leftButton { get; init; }
    public required Node unlockButton { get; init; }
    public required Label priceLabel { get; init; }

    /// <summary>The mannequin on show.</summary>
    public int current { get; private set; }

    public bool IsOwned(int look) => look < FreeLooks || Prefs.GetFlag(PrefKeys.Unlocked(look));

    /// <param name="left">The way of the swipe: to the left brings the next look.</param>
    public void ChangeCharacter(bool left)
    {
        // Stops at both ends instead of wrapping: with 6 mannequins, a left swipe at look 5 leaves
        // it at 5.
        if (left ? current < mannequinCount - 1 : current > 0)
            current += left ? 1 : -1;
        UpdateCamera();
    }

    public void Unlock()
    {
        var price = characters[current].price;
        // A balance equal to the price is enough, and leaves 0 diamonds.
        if (Prefs.GetInt(PrefKeys.Diamonds) < price)
            return;

        Prefs.Add(PrefKeys.Diamonds, -price);
        Prefs.SetFlag(PrefKeys.Unlocked(current), true);
        // Unlocking also selects the look, but stays in the showroom, whereas Select loads another
        // scene.
        Prefs.SetInt(PrefKeys.Player, current);
        unlockButton.Active = false;
        UpdateDiamondsLabel();
    }

    public void Select()
    {
        Prefs.SetInt(PrefKeys.Player, current);
        Scenes.Load(SceneNumbers.Splash);
    }

    public void Back() => Scenes.Load(SceneNumbers.Menu);

    protected override void OnCreate()
    {
        if (playerPrefab is null)
            Log.LogWarning("No player prefab in resources");
    }

    protected override void OnStart()
    {
        // The count doubles as the index of the next look, so the row ends at the first number
        // without an outfit, and outfits after a gap are not shown. Without a prefab the row stays
        // empty.
        while (playerPrefab is not null && Resources.TryGetValue(Outfit.PlayerResource(mannequinCount), out var outfit))
        {
            // The place is taken from the count before it is raised, so the first mannequin stands
            // at x = 0.
            var mannequin = playerPrefab.Spawn(prepare: node => node.At(PlaceOf(mannequinCount)));
            mannequin.Node.Get<Animator>().States = idle;
            mannequin.outfit = outfit;
            mannequin.SetOutfit(editor: false);
            mannequinCount++;
        }

        // Has to follow the loop, because the stored look is read against the finished count.
        current = Prefs.GetIndex(PrefKeys.Player, mannequinCount);
        UpdateCamera();
        // Jumps straight to the stored look, so the screen does not open with a glide from
        // elsewhere.
        cameraHolder.Position = camTarget;
        UpdateDiamondsLabel();
    }

    protected override void OnFrame()
    {
        cameraHolder.Position = Maths.Approach(cameraHolder.Position, camTarget, transitionSpeed * Clock.Delta);
        ReadSwipe();
    }

    /// <summary>
    /// With a spacing of 3, look 2 stands at x = 6.
    /// </summary>
    private Vector3 PlaceOf(int look) => Vector3.UnitX * dist * look;

    private void ReadSwipe()
    {
        var x = Pointer.Position.X;
        if (Pointer.WasPressed)
        {
            (startPos, startTime, canSwitch) = (x, Clock.Time, true);
        }
        else if (Pointer.IsDown && canSwitch)
        {
            // A press held beyond the limit is spent for good; only a new press sets the flag
            // again.
            canSwitch = Clock.Time - startTime <= maxDragTime;
            if (canSwitch && MathF.Abs(x - startPos) > dragDistance)
            {
                // A pointer now left of where it was pressed means a left swipe, which brings the
                // next look.
                ChangeCharacter(left: x < startPos);
                // Allows one change per press, however far the drag goes on.
                canSwitch = false;
            }
        }
    }

    private void UpdateCamera()
    {
        camTarget = PlaceOf(current);
        // A mannequin without an entry in characters leaves the name and price labels as they
        // were.
        if (current < characters.Count)
            (nameLabel.Text, priceLabel.Text) = (characters[current].name, $"{characters[current].price}");
        unlockButton.Active = !IsOwned(current);
        leftButton.Active = current > 0;
        rightButton.Active = current < mannequinCount - 1;
    }

    private void UpdateDiamondsLabel() => diamonds.Text = $"{Prefs.GetInt(PrefKeys.Diamonds)}";
}
