/*
 * Builds the chest pop-ups and their opening, which one 2.9-second clip drives. Build lays out the
 * chest, three cards and a hidden claim button, and hands them to a ChestGift, which deals with
 * the prizes. Animate then turns the clip's progress into seconds and poses everything from that
 * number alone, while events at the same moments call the gift's sounds and finally enable the
 * button. The chest falls, rattles and opens, and only then are the cards dealt one by one.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Content.Scenes.Rewards;
using Homeground.Game.Competitions.Career;

namespace Homeground.Content.Scenes.Competitions.Career;

/// <summary>A chest that falls, rattles and bursts open, and deals its three prizes as cards.</summary>
public static class ChestPopUp
{
    // The moments of the opening, in seconds.
    private const float Lands = 0.4f;
    /// <summary>
    /// Both the sprite change and the open event use this moment, so picture and sound stay
    /// together.
    /// </summary>
    private const float Opens = 1.3f;
    private const float CardsApart = 0.4f;
    /// <summary>
    /// Must come after the last card has settled: the third is dealt at 2.3 and takes 0.45, so it
    /// rests at 2.75.
    /// </summary>
    private const float Ends = 2.9f;

    private const string FallEvent = "fall";
    private const string OpenEvent = "open";
    private const string CardEvent = "card";
    private const string EndEvent = "end";

    private static readonly Sound Thud = Synth.Once("Chest lands", 0.4f, 0.6f, synth =>
        synth.Tone(0, 0.35f, 110, 1, glideTo: 45).Noise(0, 0.12f, 500, 0.5f).Bell(0.03f, 0.2f, 1250, 0.08f));

    private static readonly Sound Deal = UiSounds.Chime("Card dealt", 0.06f, 84, 91);

    public static Template<ChestGift> Ordinary { get; } = new("Chest", () => Build(isJumbo: false));

    public static Template<ChestGift> Jumbo { get; } = new("Jumbo chest", () => Build(isJumbo: true));

    /// <summary>Every ball but the one that the player starts with.</summary>
    private static List<ChestItem> Balls =>
        [.. BallSkins.All.Select((skin, i) => new ChestItem(PrefKeys.UnlockSkins(i), skin.Name.ToUpperInvariant(), skin.Picture)).Skip(1)];

    private static List<ChestItem> Charges =>
        [.. PowerDesign.All.Select(power => new ChestItem(power.Key, power.Name.ToUpperInvariant(), power.Emblem))];

    private static ChestGift Build(bool isJumbo)
    {
        var chest = isJumbo ? Chest.Jumbo : Chest.Ordinary;
        // The third card has no picture or name yet; its image and label go to the gift, which
        // holds the list of possible items.
        Node[] cards =
        [
            Card(Theme.Gold, Hoards.Coins[1], "Coins", out _, out var coins),
            Card(Theme.Cyan, Hoards.Gems[1], "Gems", out _, out var gems),
            Card(Theme.Violet, null, isJumbo ? "New ball" : "+1 power charge", out var itemPicture, out var itemName),
        ];
        var root = Ui.Layer("Chest", UiOrder.Dialog).With(
            Ui.Dimmer(0.9f),
            Celebrations.Halo(chest.Light, 620).At(Anchor.Centre, 0, -90).As(out var halo),
            Ui.Picture(Honours.Ribbon(isJumbo ? Tone.Violet : Tone.Blue)).Sized(440, 82).At(Anchor.Centre, 0, 292).SlidingIn(0, 60)
                .With(Ui.Heading(isJumbo ? "JUMBO CHEST" : "CHEST", 42).Inset(56, 6, 56, 22)),
            Ui.Picture(chest.Shut).Sized(ChestSize(isJumbo)).At(Anchor.Centre, 0, -116).As(out var box),
            // The chest as it bursts open, switched off, so that the pop-up's painting ahead takes it with the shut one.
            Ui.Picture(chest.Open).Sized(ChestSize(isJumbo)).Inactive(),
            Ui.Button("CLAIM").Sized(260, 60).At(Anchor.Centre, 0, -274).Keyed(Key.Enter, Key.Escape)
                .PoppingIn().Inactive().As(out var claim))
            .With(cards).Node;

        // The jumbo chest draws on the balls and the ordinary one on power charges, in line with
        // the third card's caption.
        var gift = root.Add(new ChestGift
        {
            JamboPack = isJumbo,
            Items = isJumbo ? Balls : Charges,
            ChestText = itemName,
            ChestImage = itemPicture,
            coinText = coins,
            gemText = gems,
            ClaimButton = claim.Node,
            audiosource = root.Add(new Speaker()),
            ChestFallSound = Thud,
            ChestBoxOpenSound = UiSounds.Fanfare,
            CarOpenSound = Deal,
        });
        // Attached after the gift exists, as the click runs its method.
        claim.OnClick(gift.GetPrizes);
        // The pose depends only on the seconds given, so any moment can be posed without the ones
        // before it.
        Animate(gift, cards.Length, seconds =>
        {
            PoseChest(box, chest, seconds);
            halo.Faded(Maths.ShareOf(seconds, Opens, Opens + 0.2f));
            for (var i = 0; i < cards.Length; i++)
                PoseCard(cards[i], i, Maths.ShareOf(seconds, DealtAt(i), DealtAt(i) + 0.45f));
        });
        return gift;
    }

    private static float ChestSize(bool isJumbo) => isJumbo ? 250 : 220;

    /// <summary>
    /// Gives 1.5, 1.9 and 2.3 seconds for the three cards. Poses and sound events both use it, so
    /// they can't drift apart.
    /// </summary>
    private static float DealtAt(int card) => Opens + 0.2f + card * CardsApart;

    private static void Animate(ChestGift gift, int cards, Action<float> pose)
    {
        // The clip reports progress from 0 to 1, and multiplying by Ends gives the seconds that
        // the moments above are written in.
        var clip = new Clip("Opening", Ends) { Drive = (_, progress) => pose(progress * Ends) }
            .WithEvent(Lands, FallEvent).WithEvent(Opens, OpenEvent).WithEvent(Ends, EndEvent);
        // All cards share one event name, so the card sound plays once for each.
        for (var i = 0; i < cards; i++)
            clip = clip.WithEvent(DealtAt(i), CardEvent);

        var animator = gift.Node.Add(new Animator(new AnimatorState(clip)));
        animator.On(FallEvent, gift.playChesFallSound);
        animator.On(OpenEvent, gift.playChestOpenSound);
        animator.On(CardEvent, gift.playCardOpenSound);
        animator.On(EndEvent, gift.EnableButton);
        // Sets the starting pose at once; otherwise the chest and the cards could be seen where
        // they were built before the clip's first step.
        pose(0);
    }

    private static void PoseChest(Image box, Chest chest, float seconds)
    {
        // A brief flattening on landing, which widens the chest as much as it lowers it.
        var squash = 0.16f * Ease.Swell(Maths.ShareOf(seconds, Lands, Lands + 0.22f));
        // Grows from 0.7 seconds until the chest opens and then drops to zero. Halfway, at 1.0,
        // the swing is up to 3.5 degrees.
        var rattle = seconds < Opens ? Maths.ShareOf(seconds, Lands + 0.3f, Opens) : 0;
        box.Sprite = seconds < Opens ? chest.Shut : chest.Open;
        // The squared share makes the fall speed up: it starts 720 above, is still 540 above at
        // 0.2 seconds and lands at 0.4. The second term lowers the chest by roughly half the
        // height that the squash takes off.
        box.Box.Nudge = new Vector2(0, 720 * (1 - Ease.InQuad(Maths.ShareOf(seconds, 0, Lands))) - 100 * squash);
        box.Box.Zoom = 1 + 0.2f * Ease.Swell(Maths.ShareOf(seconds, Opens, Opens + 0.25f));
        box.Scaled(1 + squash, 1 - squash, 1).Turned(roll: 7 * rattle * MathF.Sin(seconds * 50));
    }

    private static void PoseCard(Node card, int index, float progress)
    {
        // Cards fly from the chest to x = -216, 0 and 216, the middle one 20 higher. They are 186
        // wide, so 30 is left between them. The formula centres three cards, and a different
        // number would need another.
        var place = Vector2.Lerp(new(0, -100), new((index - 1) * 216, index == 1 ? 128 : 108), Ease.OutBack(progress));
        // The scale is zero at the start, which hides a card until its turn. The outer two end
        // tilted 5 degrees in opposite directions, like a fan.
        card.At(Anchor.Centre, place.X, place.Y).Scaled(Ease.OutCubic(progress)).Turned(roll: (1 - index) * 5 * progress);
    }

    private static Node Card(Color light, Sprite? sprite, string caption, out Image picture, out Label figure) =>
        RewardUi.LitCard(light).Sized(186, 216).With(
            Ui.Picture(Shapes.Outline(20), light),
            picture = Ui.Picture(sprite).Sized(140, 108).At(Anchor.Top, 0, -18),
            figure = Ui.Heading("", 34).FullWidth(42, 12).At(Anchor.Bottom, 0, 38),
            Ui.Text(caption, 15, Theme.Mist).FullWidth(22, 10).At(Anchor.Bottom, 0, 14)).Node;
}
