/*
 * Pairs each kind of save with the steps up to it and the act that sets it off. A lead-up starts a
 * game on the given file store and returns its driver, which the act takes over; for the first
 * launch the act itself starts the game. Match results are staged: the acts set the score, the
 * clock or the discs and leave the ending to the game, with a bot at the controls where play has
 * to go on.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Scenes.Carrom;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Football.Flow;
using Homeground.Game.Shell.Customisation;
using Homeground.Game.TableTennis.Screens;
using Homeground.Playtest.Carrom;
using Homeground.Playtest.Football;
using Homeground.Playtest.Shell;
using Homeground.Playtest.TableTennis;

namespace Homeground.Playtest.Endurance;

/// <summary>Every kind of save that <c>saves</c> kills the game during, each led up to from a new data folder.</summary>
public static class SavingScenes
{
    /// <summary>
    /// Limits each wait by itself: InSecondHalf has three in a row, each with the full allowance.
    /// </summary>
    private const float LongestWait = 120;

    /// <summary>The points of a table tennis match won without losing one.</summary>
    private const int PointsToWin = 5;

    /// <summary>
    /// Only the first kind leads up to nothing, so its act gets a null driver and starts from the
    /// files. The other lead-ups return a driver, on which the null-forgiving marks in their acts
    /// rely.
    /// </summary>
    public static IReadOnlyList<SavingScene> All { get; } =
    [
        new("first-launch", _ => null, (_, files) => Menu(files)),
        new("customisation", Menu, (driver, _) => Customise(driver!)),
        new("character-purchase", files => Customise(Menu(files)).Clicking("Next"), (driver, _) => driver!.Clicking("Buy character")),
        new("item-purchase", files => Customise(Menu(files)).Clicking("HAIR").Clicking("Mohawk"), (driver, _) => driver!.Clicking("Buy item")),
        new("football-result", InSecondHalf, (driver, _) => FinishFootball(driver!)),
        new("table-tennis-result", AtMatchPoint, (driver, _) => WinTableTennis(driver!)),
        new("carrom-result", AtCarromBoard, (driver, _) => WinCarrom(driver!)),
    ];

    private static Driver Menu(IFileStore files) => new Driver(MenuStart.Launch(), files: files).AwaitMenu();

    private static Driver Customise(Driver driver)
    {
        driver.Click("CUSTOMISE");
        driver.WaitUntil(() => CharacterSaveManager.Exists && !driver.Get<CharacterCustomization>().PreparingUI.Active);
        return driver;
    }

    private static Driver Clicking(this Driver driver, string control)
    {
        driver.Click(control);
        driver.Wait(1);
        return driver;
    }

    /// <summary>The second half under way, since the clock running out in the first only sends the teams to the bench.</summary>
    private static Driver InSecondHalf(IFileStore files)
    {
        var driver = new Driver(FootballGame.QuickMatch(), files: files);
        var bot = new FootballBot(driver);
        driver.WaitUntil(() => bot.IsInPlay, LongestWait, bot);
        // Cuts the first half short; the bot goes on playing until the button for the second can
        // be clicked.
        driver.Get<GamplayManager>().MatchTimer = 0;
        driver.WaitUntil(() => driver.CanClick("SECOND HALF"), LongestWait, bot);
        driver.Click("SECOND HALF");
        driver.WaitUntil(() => bot.IsInPlay, LongestWait, bot);
        return driver;
    }

    private static Driver FinishFootball(Driver driver)
    {
        var director = driver.Get<GamplayManager>();
        // One goal more than the opponent, whatever has been scored: 0 to 2 becomes 3 to 2, so the
        // clock emptied below runs out on a win.
        director.HomeScore = director.AwayScore + 1;
        director.UpdateScoreBoard();
        director.MatchTimer = 0;
        var bot = new FootballBot(driver);
        driver.WaitUntil(() => bot.IsFinished, LongestWait, bot);
        driver.Wait(1);
        return driver;
    }

    /// <summary>
    /// Starts the match and no more. The score of 4 to 0 is set in WinTableTennis, where WinPoint
    /// then adds the fifth point.
    /// </summary>
    private static Driver AtMatchPoint(IFileStore files)
    {
        var driver = new Driver(TennisStart.Launch(), files: files);
        driver.StartMatch();
        return driver;
    }

    private static Driver WinTableTennis(Driver driver)
    {
        var match = driver.Get<Game.TableTennis.Match.GameManager>();
        // Waits for a rally with a live ball. The pattern also proves that ballScript is not null,
        // on which the next line relies.
        driver.WaitUntil(() => match is { resetting: false, ballScript.IsLive: true }, LongestWait, new TennisBot(driver));
        (match.playerPoints, match.opponentPoints, match.ballScript!.inactive) = (PointsToWin - 1, 0, true);
        match.WinPoint();
        driver.WaitUntil(() => driver.Run.Scenes.Find<MatchResults>() is not null, LongestWait);
        driver.Wait(1);
        return driver;
    }

    private static Driver AtCarromBoard(IFileStore files)
    {
        var driver = new Driver(CarromGame.At("carrom"), files: files);
        driver.Run.Scenes.Load(CarromScene.AgainstComputer);
        driver.WaitUntil(() => new CarromBot(driver).MayShoot && driver.Get<_Play_Controls>().WhiteTurn, LongestWait);
        return driver;
    }

    /// <summary>A gentle shot, during which every white disc is put in a pocket.</summary>
    private static Driver WinCarrom(Driver driver)
    {
        var (match, striker) = (driver.Get<_Play_Controls>(), driver.Get<Game.Carrom.Shots._Input_Controls>().striker);
        driver.PullBack(striker.Node.Position.XY(), new Vector2(0.2f, 0));
        // The discs are moved only once the striker can no longer be hit, so that they go in
        // during the shot and not before it.
        driver.WaitUntil(() => !striker.canHit);
        // Append puts the queen after the white discs, and Single throws before any disc moves
        // unless exactly one is tagged. The ticks after each move let the game run before the next
        // disc follows.
        foreach (var disc in match.WhiteDiscs.Where(disc => disc.Active).Append(driver.Run.Scenes.Tagged("QueenDisc").Single()))
        {
            disc.Position = Board.Pockets[0].WithZ(0);
            driver.Tick(2);
        }
        driver.WaitUntil(() => new CarromBot(driver).IsFinished, LongestWait);
        driver.Wait(1);
        return driver;
    }
}
