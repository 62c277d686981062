/*
 * Checks the prize wheel, which spins after a watched video and pays for the piece that stops at
 * the top. The main test spins until every piece has come up, comparing wallet, pop-up and
 * unlocked looks each time.
 */
using Homeground.Game.Rewards.Wheel;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Tests.Rewards;

public sealed class WheelTests : RewardScreenTest
{
    /// <summary>
    /// Indexed by a piece's sibling index. Pieces 4 and 5 pay no money because they unlock shoes
    /// and a costume.
    /// </summary>
    private static readonly (int Coins, int Gems)[] Prizes = [(0, 0), (250, 0), (0, 20), (1000, 0), (0, 0), (0, 0)];

    private Gyrelo Wheel => Driver.Get<Gyrelo>();

    [Fact]
    public void EveryPieceIsPaidWhenItStopsUnderThePointerAndLooksBecomeOwned()
    {
        Launch("Wheel");
        var seen = new HashSet<int>();
        // The result varies, so the number of spins is open. The limit of 60 ends the test if some
        // piece never comes up.
        for (var spin = 0; seen.Count < Prizes.Length; spin++)
        {
            Assert.True(spin < 60);
            var before = Wallet;
            Watch("SPIN NOW");
            Driver.WaitUntil(() => !Wheel.IsSpinning, 8.1f);

            // The piece at the top is the one whose up direction points highest.
            var top = Wheel.wheelPiecesParent.Children.MaxBy(piece => piece.Up.Y)!;
            Assert.InRange(Maths.Angle(top.Up, Vector3.UnitY), 0, 22.6f);
            Assert.Equal((before.Coins + Prizes[top.SiblingIndex].Coins, before.Gems + Prizes[top.SiblingIndex].Gems), Wallet);
            Assert.Same(top.Get<WheelPieceFace>().RewardeIcon.Sprite, Wheel.PopReward.RewardeIcon.Sprite);
            seen.Add(top.SiblingIndex);
            Assert.Equal((seen.Contains(4), seen.Contains(5)), (Prefs.GetFlag("shoesMain5"), Prefs.GetFlag("CustumeMain4")));
            Driver.Click("OK");
        }

        var won = Wallet;
        Launch("Wheel");
        Assert.Equal(won, Wallet);
        // A look won once is unlocked for every character of the roster.
        Assert.All(
            Enumerable.Range(0, CharacterRoster.Current.Count).Select(character => CharacterSaveManager.LoadCharacterData(character)!),
            record => Assert.True(record.Shoes_UnLockStae[5] && record.costume_UnLockState[4]));
    }

    [Fact]
    public void ASkippedVideoDoesNotSpinAndASpinCannotBeLeft()
    {
        Launch("Wheel");
        Skip("SPIN NOW");
        Assert.False(Wheel.IsSpinning);

        Watch("SPIN NOW");
        Driver.Press(Key.Escape);
        Assert.True(Driver.Shows("Spinning.."));
        Assert.Empty(Driver.Reachable);
    }
}
