/*
 * Goes through the customisation screen in a single run, buying a kit and then one item from each
 * of three tabs, so the character wears more from picture to picture.
 */
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Shell;

/// <summary>The customisation screen: its tabs, an item on offer, and a character for sale.</summary>
public sealed class CustomisationLeg : ITourLeg
{
    public string Name => "shell-customise";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch()).AwaitMenu();
        driver.Click("CUSTOMISE");
        tour.Shot("preparing", 1);
        driver.Click("Hornets");
        tour.Shot("kit");
        driver.Click("Buy item");
        // The tab comes first, since its items can be clicked only once it is open. Its name in
        // lower case names the picture: HAIR gives "hair".
        foreach (var (tab, item) in new[] { ("HAIR", "Mohawk"), ("BEARD", "Full"), ("BOOTS", "Orchid") })
        {
            driver.Click(tab);
            driver.Click(item);
            driver.Click("Buy item");
            tour.Shot(tab.ToLowerInvariant());
        }

        driver.Click("Next");
        tour.Shot("for-sale");
    }
}
