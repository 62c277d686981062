namespace Homeground.Game.Shell.Stadiums;

/// <summary>The pop-up that announces a newly unlocked stadium and offers a look round it.</summary>
public sealed class ArenaUnlocked : Component
{
    public required Label ArenaNameText { get; init; }

    public required Image AreanaImage { get; init; }

    public required IReadOnlyList<string> StadiumNamesList { get; init; }

    public required IReadOnlyList<Sprite> StadiumSpritesList { get; init; }

    /// <summary>The stadium's number.</summary>
    public int Displayindex { get; set; }

    /// <summary>The number of the scene to preview.</summary>
    public int stadiumindex { get; set; }

    public void SetArenaStates()
    {
        ArenaNameText.Text = StadiumNamesList[Displayindex];
        AreanaImage.Sprite = StadiumSpritesList[Displayindex];
    }

    public void Preview()
    {
        Prefs.SetInt(PrefKeys.Preview, 1);
        Scenes.Load(stadiumindex);
    }
}
