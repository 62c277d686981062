/*
 * Plays a first match through its lessons, by keys and by mouse, and tries the debug scene. In the
 * lesson tests a bot plays while the driver waits for a condition, such as the clock slowing down
 * for a lesson or the match ending. After a lesson, and at the end of the match, the clock must
 * run at full speed again, since a lesson that left it slow would hold up the play that follows.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Tutorial;
using Homeground.Playtest.Football;

namespace Homeground.Tests.Football;

public sealed class LessonTests
{
    [Theory]
    [InlineData(false, "", "Guest_0")]
    [InlineData(true, "Robin", "Robin")]
    public void Each_lesson_is_shown_once_and_ends_when_it_is_obeyed(bool usesMouse, string storedName, string name)
    {
        using var driver =
            new Driver(LessonPupil.FirstMatch with { Prepare = run => run.Prefs.SetString(PrefKeys.MyTeamName, storedName) });
        var (bot, seen) = (new FootballBot(driver), new List<Lesson>());
        while (seen.Count < Enum.GetValues<Lesson>().Length)
        {
            // A scale below 1 means that play is held up, either by a lesson or by something that
            // the powers control lets go.
            driver.WaitUntil(() => driver.Run.Clock.Scale < 1, 300, bot);
            if (LessonPupil.Shown(driver) is { } lesson)
            {
                // The loop ends when as many lessons have been seen as there are values, so a
                // repeat has to fail here or it would be counted in place of a missing one.
                Assert.DoesNotContain(lesson, seen);
                seen.Add(lesson);
                LessonPupil.Obey(driver, lesson, usesMouse);
                Assert.False(driver.Get<MatchManager>().IsDribbling);
            }
            else if (usesMouse)
            {
                driver.Click("Powers");
            }
            else
            {
                driver.Press(Key.P);
            }

            Assert.Equal(1, driver.Run.Clock.Scale);
        }

        // With no name stored, one that begins with "Guest_0" must have been saved.
        Assert.StartsWith(name, driver.Prefs.GetString(PrefKeys.MyTeamName), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_first_match_can_be_played_through_every_lesson_to_its_result_with_the_mouse_alone(int seed, bool endsLevel)
    {
        using var driver = new Driver(LessonPupil.FirstMatch, seed);
        var (bot, director) = (new MouseBot(driver), driver.Get<GamplayManager>());
        // Stops the driver from closing ads itself, which leaves them to the mouse.
        driver.ClosesAds = false;
        driver.WaitUntil(() => director is { MatchHalf: 2, MatchTimer: <= 0 }, 600, bot);
        // Levelled once the second half's clock has run down, so that the match goes on to
        // penalties, which must then have a winner.
        if (endsLevel)
            director.HomeScore = director.AwayScore;
        driver.WaitUntil(() => bot.IsFinished, 600, bot);

        Assert.Equal(Enum.GetValues<Lesson>().Length, director.ToturialPanel!.totalToturialCounter);
        var hud = driver.Get<UiHander>();
        Assert.Equal(hud.labelTexts[HudLabel.ScoreboardHomeName].Text, hud.CompletePanelQuickMatch.HomeCompleteNameText.Text);
        Assert.True(!endsLevel || director.HomePenaltyScore != director.AwayPenaltyScore);
        Assert.Equal(1, driver.Run.Clock.Scale);
    }

    [Fact]
    public void The_debug_panel_checks_the_squads_and_plays_the_ceremony_for_a_kit_that_exists()
    {
        using var driver = new Driver(new Launch { Scene = "football-debug" });
        driver.Wait(1);
        driver.Click("CHECK SQUADS");
        Assert.Equal(
            ["Modo de Jogo: Pontos Corridos. Número de Times: 7", "Fim da checagem do Banco de Dados."], driver.Log.Lines.TakeLast(2));

        // The refused texts come first: once the ceremony has started, a footballer lifting the
        // cup would make their check fail.
        foreach (var (text, starts) in new[] { ("x", false), ("7", false), ("4", true) })
        {
            driver.Get<TextField>().Text = text;
            driver.Click("TEST CEREMONY");
            Assert.Equal(starts, driver.Get<MatchManager>().HomeTeamPlayers.Any(player => player.playerAnimator.ClipName == "Lift cup"));
        }

        // Gives the ceremony time to end, after which the title must be showing.
        driver.Wait(8);
        Assert.Contains(HudPanel.Title, driver.Get<UiHander>().activePanels);
    }
}
