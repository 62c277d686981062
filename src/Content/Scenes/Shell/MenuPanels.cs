using Homeground.Content.Scenes.Services;
using Homeground.Content.Scenes.Shell.Menu;

namespace Homeground.Content.Scenes.Shell;

/// <summary>Every panel that the main menu opens. The root of each carries its canvas.</summary>
public static class MenuPanels
{
    public static Template Modes => Blank("MODES");

    public static Template Stadiums => Blank("STADIUMS");

    public static Template Search => Blank("SEARCH");

    public static Template DoublesSearch => Blank("DOUBLES SEARCH");

    public static Template Customisation => Blank("CUSTOMISE");

    public static Template Settings => Blank("SETTINGS");

    public static Template Profile => ProfileDialog.Template;

    public static Template NotEnough => NotEnoughDialog.Template;

    public static Template Career => Blank("CAREER");

    public static Template Rating => RatingDialog.Template;

    public static Template Challenges => Blank("CHALLENGES");

    public static Template Powers => Football.Powers.PowerShop.Template;

    public static Template League => Blank("LEAGUE");

    public static Template Leaderboards => Blank("RANKS");

    public static Template Achievements => Blank("AWARDS");

    public static Template Missions => Blank("MISSIONS");

    public static Template Gifts => Blank("GIFTS");

    public static Template Wheel => Blank("WHEEL");

    public static Template EnergyRefill => Blank("ENERGY");

    public static Template Skins => Blank("SKINS");

    public static Template Store => Blank("STORE");

    private static Template Blank(string title) => new(title, () =>
    {
        var page = Ui.Page(title, out var back);
        back.OnClick(() => MainMenu.instance?.ClosePanel(page));
        return page;
    });
}
