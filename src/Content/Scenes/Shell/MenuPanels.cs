/*
 * Gathers the templates of the main menu's panels in one place, so that code opening a panel needs
 * only this class and not the namespace of each screen. Each property passes on a template that
 * the screen's own class holds, and builds nothing itself.
 */
using Homeground.Content.Scenes.Competitions.Career;
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Content.Scenes.Rewards;
using Homeground.Content.Scenes.Rewards.Achievements;
using Homeground.Content.Scenes.Rewards.Leaderboards;
using Homeground.Content.Scenes.Rewards.League;
using Homeground.Content.Scenes.Rewards.Shops;
using Homeground.Content.Scenes.Rewards.Wheel;
using Homeground.Content.Scenes.Services;
using Homeground.Content.Scenes.Shell.Customisation;
using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Content.Scenes.Shell.Stadiums;

namespace Homeground.Content.Scenes.Shell;

/// <summary>Every panel that the main menu opens. The root of each carries its canvas.</summary>
public static class MenuPanels
{
    /// <summary>
    /// An expression body, like the rest: the screen's class is first touched when its property is
    /// read, not when MenuPanels loads.
    /// </summary>
    public static Template Modes => ModePage.Template;

    public static Template Stadiums => StadiumPage.Template;

    /// <summary>
    /// SearchScreen holds two templates, so singles and doubles each get a property.
    /// </summary>
    public static Template Search => SearchScreen.Singles;

    public static Template DoublesSearch => SearchScreen.Doubles;

    public static Template Customisation => CustomisationScreen.Template;

    public static Template Settings => SettingsDialog.Template;

    public static Template Profile => ProfileDialog.Template;

    public static Template NotEnough => NotEnoughDialog.Template;

    public static Template Career => CareerScreen.Template;

    public static Template Rating => RatingDialog.Template;

    /// <summary>
    /// The partly qualified name is found through an enclosing namespace, so it needs no using
    /// directive.
    /// </summary>
    public static Template Challenges => Competitions.Challenges.ChallengeList.Template;

    public static Template Powers => Football.Powers.PowerShop.Template;

    public static Template League => LeagueScreen.Template;

    public static Template Leaderboards => LeaderboardScreen.Template;

    public static Template Achievements => AchievementScreen.Template;

    public static Template Missions => MissionScreen.Template;

    public static Template Gifts => GiftScreen.Template;

    public static Template Wheel => WheelScreen.Template;

    public static Template EnergyRefill => EnergyScreens.Refill;

    public static Template Skins => SkinShopScreen.Template;

    public static Template Store => StoreScreen.Template;
}
