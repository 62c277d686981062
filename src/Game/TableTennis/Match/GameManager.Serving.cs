using Homeground.Game.TableTennis.Screens;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    private const int ServesInARow = 2;
    private const float CountdownSeconds = 3;
    private const float SecondOpponentsDelay = 0.28f;

    /// <summary>The serves already offered to the serving side in its present pair.</summary>
    private int sevicecount;

    public required Template<Ball> ball { get; init; }

    public required Node spawnPos { get; set; }

    public required Node opponentSpawnPos { get; set; }

    public required Node PlayerDoubleBallSpwan { get; init; }

    public required Node OpponentDoubleBallSpwn { get; init; }

    /// <summary>The countdown to the computer's serve. The first label under it names the server.</summary>
    public required Animator countDown { get; init; }

    public required Image Opponentpic { get; init; }

    /// <summary>The countdown to the partner's serve. The first label under it names the server.</summary>
    public required Animator countDownpartner { get; init; }

    public required Image CompanionPic { get; init; }

    /// <summary>Whether every serve is the human's, with no clock.</summary>
    public bool playerServeOnly { get; init; }

    /// <summary>Whether the next serve to be offered is the human side's.</summary>
    public bool playerServe { get; private set; }

    /// <summary>Whether the human's side owes the serve that has been offered.</summary>
    public bool isplayertoserve { get; private set; }

    /// <summary>Whether a served ball has yet to touch the table.</summary>
    public bool isServing { get; set; }

    /// <summary>Whether the human's next stroke returns a serve.</summary>
    public bool shoulPlayerHitPower { get; set; }

    /// <summary>Whether the next stroke of a computer player, the partner included, returns a serve.</summary>
    public bool shoulOpponentHitPower { get; set; }

    /// <summary>The ball of the latest rally.</summary>
    public Ball? ballScript { get; private set; }

    /// <summary>The ball to watch: the rally's, or a practice ball; null once it has been cleared away.</summary>
    public Ball? BallOnCourt => (player.ballScript ?? ballScript) is { IsDestroyed: false } latest ? latest : null;

    /// <summary>Offers the next serve and moves the rotation on.</summary>
    public void CallServic()
    {
        if (playerServeOnly)
        {
            player.SetBar(true);
            return;
        }

        if (playerServe)
            OfferServeToHumanSide();
        else
            Start(OpponentServe());

        sevicecount = (sevicecount + 1) % ServesInARow;
        if (sevicecount == 0)
            playerServe = !playerServe;
    }

    /// <summary>Creates the ball for the serve that has been offered, and hands it to the players.</summary>
    public void Serve()
    {
        if (isstopGame)
            return;
        isServing = true;
        var spawn = isplayertoserve ? spawnPos : opponentSpawnPos;
        if (!isplayertoserve && player.isActive)
            shoulPlayerHitPower = true;
        else
            shoulOpponentHitPower = true;
        isplayertoserve = false;

        ballScript = ball.Spawn(prepare: node => node.At(spawn.Position));
        ballScript.rb.UsesGravity = false;
        foreach (var competitor in Competitors)
            competitor.ballScript = ballScript;
        RotateServer();

        HideServeControls();
        if (IsPractice)
            return;
        joystick.Node.Active = true;
        GameplayButtons.Active = !swipeControl;
    }

    private void OfferServeToHumanSide()
    {
        isplayertoserve = true;
        if (!IsPractice)
        {
            joystick.Node.Active = true;
            if (player.isActive)
                StartServeClock();
        }

        After(2, HideServeText);
        GameplayButtons.Active = false;
        if (player.isActive)
        {
            player.SetBar(true);
            cameraMovement.Zoom(true);
        }
        else
        {
            Start(CompanionServe());
        }
    }

    private IEnumerable<Wait> OpponentServe()
    {
        var isSecond = ActiveOpponent == opponent2;
        var (name, portrait) = isSecond
            ? (_uihandler.opponent2NameText[0], _uihandler.Opponent2Pic[0])
            : (_uihandler.opponentNameText[Uihandler.Panel], _uihandler.OpponentPic[Uihandler.Panel]);
        Opponentpic.Sprite = portrait.Sprite;
        Announce(countDown, name.Text);
        yield return Wait.Seconds(CountdownSeconds);
        if (isSecond)
            yield return Wait.Seconds(SecondOpponentsDelay);
        Serve();
        ActiveOpponent!.ServerCall(opponentSpawnPos);
    }

    private IEnumerable<Wait> CompanionServe()
    {
        CompanionPic.Sprite = _uihandler.companionPic[0].Sprite;
        Announce(countDownpartner, _uihandler.companionNameText[0].Text);
        yield return Wait.Seconds(CountdownSeconds);
        Serve();
        Compainion!.ServerCall(spawnPos);
    }

    private static void Announce(Animator countdown, string server)
    {
        countdown.Fire("Countdown");
        countdown.Node.GetBelow<Label>().Text = $"{server} to Serve";
    }
}
