using Homeground.Game.Carrom.Computer;
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.Carrom.Rules;

/// <summary>The carrom match controller: who shoots, what a pocket or a foul does, and when the match is won.</summary>
public sealed partial class _Play_Controls : Component
{
    public const int DiscsPerSide = 6;
    public const int PieceCount = 2 * DiscsPerSide + 1;

    private bool once = true;

    public static _Play_Controls? instance => Published.Find<_Play_Controls>();

    /// <summary>Whether Black is the computer.</summary>
    public required bool IsAI { get; init; }

    public required bool Istutorial { get; init; }
    public required Node Striker { get; init; }
    public required IReadOnlyList<Sprite> StrikerSkins { get; init; }
    public required _Brk_Point WhiteBreakPoint { get; init; }

    /// <summary>Black's slider, on a board where a person plays Black.</summary>
    public required _Brk_Pnt_Black? BlackBreakPoint { get; init; }

    public required Node WhiteBreakPointPosition { get; init; }
    public required Node BlackBreakPointPosition { get; init; }
    public required Node CenterPoint { get; init; }
    public required IReadOnlyList<Node> WhiteDiscs { get; init; }
    public required IReadOnlyList<Node> BlackDiscs { get; init; }

    public bool WhiteTurn { get; private set; }
    public bool BlackTurn { get; private set; }
    public bool IsComputersTurn => IsAI && BlackTurn;

    /// <summary>Set from a person's shot until the striker glides back. The striker is not blocked by what it touches meanwhile.</summary>
    public bool ColliderEnabled { get; set; }

    public Sprite StrikerSkin => Prefs.GetItem(PrefKeys.ActiveSkinIndex, StrikerSkins);

    private static _Gameplay_UI Screen => Published.Get<_Gameplay_UI>();
    private static _AI_Play Computer => Published.Get<_AI_Play>();

    public void SetPlayerSkin() => Striker.Get<SpriteCard>().Sprite = StrikerSkin;

    protected override void OnCreate()
    {
        Publish();
        Run.Device.KeepAwake();
    }

    protected override void OnStart()
    {
        var starter = Dice.Roll(0, 1);
        Prefs.SetInt(PrefKeys.Turn, starter);
        GiveTurn(toWhite: starter == 0 || Istutorial);
        Striker.Position = PlayerBallStrikePosition;
        OfferSlider();
        SetPlayerSkin();
        if (IsComputersTurn)
        {
            Computer.AIhit();
            Computer.IsAIBreak = true;
        }
        if (!Istutorial)
            Screen.ShowTurnPopup(!IsAI ? $"{Side.HotSeatName(Prefs, WhiteTurn)} Start" : WhiteTurn ? "You start" : "Opponent Start");
    }

    protected override void OnFrame()
    {
        if (once && Winner() is { } winner)
        {
            once = false;
            Screen.Winner = winner;
            Screen.ResultCall();
        }
        if (isResettingStriker)
            GlideStrikerBack();
    }
}
