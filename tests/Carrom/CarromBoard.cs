/*
 * Launches the carrom tutorial with a switchable network, then loads the wanted scene over it
 * until White has the opening turn, so a test starts from a known side. Shoot plays one whole
 * turn: it waits for permission, pulls the striker back, sets pieces on a pocket and returns once
 * the striker has been reset. The properties ask the driver at each read, so they follow a scene
 * that loads anew.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Scenes.Carrom;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;
using Homeground.Playtest.Carrom;
using Homeground.Playtest.Services;

namespace Homeground.Tests.Carrom;

/// <summary>A real carrom board at White's first turn, on which a test decides what each shot pockets.</summary>
public sealed class CarromBoard : IDisposable
{
    public CarromBoard(SceneDefinition scene, Action<Prefs>? store = null)
    {
        Driver = new Driver(Network.On(new Launch { Scene = "carrom-tutorial", Prepare = run => store?.Invoke(run.Prefs) }));
        // The opening turn may fall to either side, so the scene is reloaded until it is White's.
        do
        {
            Driver.Run.Scenes.Load(scene);
            Driver.Tick(2);
        }
        while (!Match.WhiteTurn);
        Driver.Wait(1.1f);
    }

    public Driver Driver { get; }
    public SwitchedNetwork Network { get; } = new();
    public _Play_Controls Match => Driver.Get<_Play_Controls>();
    public _Gameplay_UI Screen => Driver.Get<_Gameplay_UI>();
    public _Input_Controls Hand => Driver.Get<_Input_Controls>();
    public _ball_disc Striker => Hand.striker;
    public Vector2 StrikerPlace => Striker.Node.Position.XY();

    public static CarromBoard ForTwo(bool isCounter = false) =>
        new(CarromScene.TwoPlayers, prefs => prefs.SetFlag(PrefKeys.CounterType, isCounter));

    /// <summary>
    /// Plays a gentle shot that pockets white discs (w), black discs (b), the queen (q) and the striker (s), in that order.
    /// </summary>
    public void Shoot(string pocketed)
    {
        Driver.WaitUntil(() => new CarromBot(Driver).MayShoot);
        Driver.PullBack(StrikerPlace, new Vector2(0.2f, 0));
        Driver.WaitUntil(() => !Striker.canHit);
        foreach (var letter in pocketed)
        {
            // The ticks after each piece let it drop before the next is chosen, so a second 'w'
            // finds another disc that is still active.
            Piece(letter).Position = Board.Pockets[0].WithZ(0);
            Driver.Tick(2);
        }
        // The reset must be seen to begin first, or the wait for its end would pass at once.
        Driver.WaitUntil(() => Match.isResettingStriker);
        Driver.WaitUntil(() => !Match.isResettingStriker);
    }

    public Node Piece(char letter) => letter switch
    {
        'w' => Match.WhiteDiscs.First(disc => disc.Active),
        'b' => Match.BlackDiscs.First(disc => disc.Active),
        'q' => Driver.Run.Scenes.Tagged("QueenDisc").Single(),
        _ => Striker.Node,
    };

    public void Dispose() => Driver.Dispose();
}
