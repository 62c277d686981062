using Homeground.Game.Services;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Game.Rewards.Energy;

/// <summary>The pop-up that refills energy for gems or a video, lets the bar fill, and then leads on to play.</summary>
public sealed class EnergyFiller : Component
{
    public const int GemPrice = 5;
    public const int EnergyPerVideo = 5;

    private const float StepSeconds = 0.01f;
    private const float ShareClosedPerSecond = 2;
    private const float CloseEnough = 0.01f;

    public required Canvas Canvas { get; init; }
    public required Speaker Speaker { get; init; }

    /// <summary>Takes the input while the bar fills, so that the next screen never opens over one that the player chose.</summary>
    public required Node FillingCover { get; init; }

    /// <summary>The scene's energy bar, if it has one.</summary>
    public PlayerEnergy? Bar { get; private set; }

    public void fillEnergy_Geems()
    {
        if (Prefs.GetInt(PrefKeys.Gems) < GemPrice)
            return;

        Prefs.Add(PrefKeys.Gems, -GemPrice);
        Prefs.SetInt(PrefKeys.Energy, PlayerEnergy.Full);
        Refilled();
    }

    public static void fillEngery_Video() => Ads.Instance?.ShowRewardedVideoAd(RewardOption.Energy);

    public void AwardFillEnegry()
    {
        Prefs.Add(PrefKeys.Energy, EnergyPerVideo);
        Refilled();
    }

    public IEnumerable<Wait> FilingEnergy()
    {
        Canvas.SetShown(false);
        FillingCover.Active = true;
        Speaker.Play();
        var energyTargetVAlue = Prefs.GetInt(PrefKeys.Energy);
        var goal = PlayerEnergy.ShareOf(energyTargetVAlue);
        while (Bar is { EnergyFillAmount: var EnergyFill } && EnergyFill.Fill < goal - CloseEnough)
        {
            EnergyFill.Fill = Maths.Blend(EnergyFill.Fill, goal, ShareClosedPerSecond * Clock.Delta);
            Bar.EnegyText.Text = PlayerEnergy.Caption(energyTargetVAlue);
            yield return Wait.Seconds(StepSeconds);
        }

        Bar?.CallFillEnergy();
        FillingCover.Active = false;
        CallAction();
    }

    public static void CallAction()
    {
        if (MainMenu.instance is { } menu)
            menu.OpenModePanel();
        else
            Stage.Run.Current.Scenes.Find<MatchResults>()?.Countinue();
    }

    protected override void OnStart() => Bar = Scenes.All<PlayerEnergy>().FirstOrDefault();

    private void Refilled()
    {
        Start(FilingEnergy());
        MainMenu.instance?.ShowCoinText();
    }
}
