/*
 * Photographs the splash in one launch, then in a second one steps through the art scene's views,
 * its widgets and its dialog, where each click leads to the next picture.
 */
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Gallery;

/// <summary>The splash, the humanoid and the UI kit.</summary>
public sealed class KitLeg : ITourLeg
{
    public string Name => "kit";

    public void Walk(Tour tour)
    {
        tour.Start(new Launch());
        tour.Shot("splash", 3);

        var driver = tour.Start(new Launch { Scene = "art-kit" });
        foreach (var view in new[] { "GROUP", "CLOSE UP", "FACES", "BACKS", "RUNNING" })
        {
            driver.Click(view);
            // The button's label becomes the picture's name, so CLOSE UP gives close-up.
            tour.Shot(view.ToLowerInvariant().Replace(' ', '-'));
        }

        tour.Strip("run-cycle", frames: 12, ticksApart: 3, zoom: 1.2f);
        driver.Click("WIDGETS");
        driver.Click("Name");
        // The accented and Greek letters show whether text beyond plain ASCII is typed and drawn.
        driver.Type("Zoë Ωμέγα");
        tour.Shot("widgets");
        driver.Click("DIALOG");
        tour.Shot("dialog");
    }
}
