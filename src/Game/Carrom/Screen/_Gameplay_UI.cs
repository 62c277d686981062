/*
 * Runs the match screen: it fills in names, pictures, scores and skins when created, then watches
 * the connection every frame. Two flags steer it. IsStopGame is the freeze that the turn timer
 * reads, and once, set when the result is called, silences the turn pop-up and keeps
 * CallResumeGame from unfreezing play. The match controller and the pockets find the screen
 * through Publish, and the pockets read IsCounterType to choose between scoring points and the
 * standard rules.
 */
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Game.Carrom.Screen;

/// <summary>The carrom match screen: the players, the scores, the pop-up, the panels, and the switch that freezes play.</summary>
public sealed partial class _Gameplay_UI : Component
{
    public static _Gameplay_UI? Instance1 => Published.Find<_Gameplay_UI>();

    public required _Play_Controls _carromMAnger { get; init; }
    public required Node TurnPopup { get; init; }
    public required Label PlyersTurnText { get; init; }
    public required Label MyPlayerNameText { get; init; }
    public required Label OtherPlayerNameText { get; init; }
    public required Image MyPlayer_ProfilePic { get; init; }
    public required Image OtherPlayer_ProfilePic { get; init; }
    public required Label myScoreText { get; init; }
    public required Label OtherScoreText { get; init; }
    public required Label CounterWText { get; init; }
    public required Label CounterBText { get; init; }
    public required Node My_Player_Queen { get; init; }
    public required Node Other_Player_Queen { get; init; }
    public required Node CounterAssets { get; init; }
    public required Node StandardCarromAssets { get; init; }
    public required SpriteCard BoardSpriteRender { get; init; }
    public required IReadOnlyList<Sprite> BoardSprites { get; init; }
    public required SpriteCard BGSpriteRendere { get; init; }
    public required IReadOnlyList<Color> BackgroundTints { get; init; }
    public required Node exitPanel { get; init; }
    public required Node LoadingPanel { get; init; }
    public required Node ToturialPanel { get; init; }

    /// <summary>Whether pieces score points, rather than each side racing to pocket its own.</summary>
    public bool IsCounterType { get; private set; }

    /// <summary>Whether input, the computer and the timer are frozen. Discs slide on.</summary>
    public bool IsStopGame { get; private set; }

    /// <summary>
    /// Decides the names, the connection watch and how coins are settled; IsAI is fixed when the
    /// match controller is built.
    /// </summary>
    private bool IsAgainstComputer => _carromMAnger.IsAI;

    public void ShowTurnPopup(string text)
    {
        // The deciding shot still ends its turn, which must not talk over the end of the match.
        if (once)
            return;
        // Switching off first makes a pop-up that is still up activate anew; setting it to true
        // alone would leave it as it was.
        TurnPopup.Active = false;
        TurnPopup.Active = true;
        PlyersTurnText.Text = text;
    }

    /// <summary>
    /// Takes the total to show, not points to add.
    /// </summary>
    public void WhiteScoreCouter(int count) => myScoreText.Text = $"{count}";

    public void BlackScoreCouter(int count) => OtherScoreText.Text = $"{count}";

    public void ShowExit() => exitPanel.Active = true;

    /// <summary>
    /// Goes through CallResumeGame, so closing the panel after the result has been called leaves
    /// play frozen.
    /// </summary>
    public void BackToGame()
    {
        exitPanel.Active = false;
        CallResumeGame();
    }

    /// <summary>Unfreezes play, unless the match is over.</summary>
    public void CallResumeGame() => IsStopGame = once;

    public void closeToturial() => ToturialPanel.Active = false;

    public void GoToMainMenu()
    {
        LoadingPanel.Active = true;
        Scenes.Load(SceneNumbers.Menu);
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        Publish();
        WhiteScoreCouter(0);
        BlackScoreCouter(0);
        // Read once per screen, so a change of the preference during a match does not switch its
        // rules.
        IsCounterType = Prefs.GetFlag(PrefKeys.CounterType);
        (CounterAssets.Active, StandardCarromAssets.Active) = (IsCounterType, !IsCounterType);
        ShowNames(MyPlayerNameText, OtherPlayerNameText);
        ShowPictures();
        BoardSpriteRender.Sprite = Prefs.GetItem(PrefKeys.BoardSkinIndex, BoardSprites);
        SetBGColor();
    }

    protected override void OnFrame() => WatchConnection();

    private void ShowNames(Label white, Label black)
    {
        // Both functions take true for White and false for Black; the result panel calls this
        // again for its own labels.
        Func<Prefs, bool, string> name = IsAgainstComputer ? Side.OnlineName : Side.HotSeatName;
        (white.Text, black.Text) = (name(Prefs, true), name(Prefs, false));
    }

    private void ShowPictures()
    {
        // Without a menu or a search to take a picture from, the image keeps the sprite it already
        // has.
        if (MainMenu.instance is not null)
            MyPlayer_ProfilePic.Sprite = MainMenu.DpSprite;
        if (_Matching.instance is { } search)
            OtherPlayer_ProfilePic.Sprite = search.tempOtherPlayerSprite;
    }

    private void SetBGColor()
    {
        // An index outside the list keeps the present tint: with 3 tints, 0 to 2 apply, while -1
        // and 3 change nothing.
        if (Prefs.GetInt(PrefKeys.BgSkinIndex) is var index and >= 0 && index < BackgroundTints.Count)
            BGSpriteRendere.Tint = BackgroundTints[index];
    }
}
