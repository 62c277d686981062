/*
 * On creation it lowers the display settings on devices with less memory, counts the launch, and
 * schedules an asynchronous load of the scene whose number follows this one.
 */
namespace Homeground.Game.Shell.StartUp;

/// <summary>The splash scene's start-up: picks the quality tier, counts the launch and moves on to the menu.</summary>
public sealed class Loadscene : Component
{
    private const float SplashSeconds = 6;
    private const int LowTierBelowMegabytes = 1024;
    private const int FullQualityFromMegabytes = 2500;

    protected override void OnCreate()
    {
        ChooseQuality(Run.Device.MemoryMegabytes);
        if (Prefs.GetInt(PrefKeys.ReviewDone) == 0)
            Prefs.Add(PrefKeys.Session, 1);
        After(SplashSeconds, () => Scenes.LoadAsync(Scenes.Active.Number + 1));
    }

    private void ChooseQuality(int megabytes)
    {
        if (megabytes >= FullQualityFromMegabytes)
            return;

        var display = Run.Display;
        display.TextureReduction = 3;
        display.Highlights = false;
        display.Shadows = false;
        // At 1024 MB exactly the scale is still 0.76; only below that does it fall to 0.5. From
        // 2500 MB the early return leaves the display untouched.
        display.RenderScale = megabytes < LowTierBelowMegabytes ? 0.5f : 0.76f;
    }
}
