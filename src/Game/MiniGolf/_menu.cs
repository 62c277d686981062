/*
 * Gathers a course, a mode and the players' names, and hands them to the game scene through Prefs.
 * SetPage, SelectCourse and UpdatePlayerCount change only fields and what is shown; PlayCourse
 * stores the choice before it loads the scene. OnCreate reads the stored course back and selects
 * it again.
 */
namespace Homeground.Game.MiniGolf;

/// <summary>The mini-golf menu, where a course and its players are chosen.</summary>
public sealed class _menu : Component
{
    private bool isMultiplayer;
    private int playerCount;

    public required IReadOnlyList<string> courseNames { get; init; }

    /// <summary>How many holes each course has.</summary>
    public required IReadOnlyList<int> HoleCounts { get; init; }

    public required Node menuPage { get; init; }
    public required Node playPage { get; init; }
    public required IReadOnlyList<Button> courseButtons { get; init; }
    public required Label selectedCourseText { get; init; }
    public required Node multiplayerOptions { get; init; }
    public required Label playerCountText { get; init; }
    public required IReadOnlyList<TextField> playerNameInputs { get; init; }

    public string selectedCourse { get; private set; } = "";

    /// <param name="page">"menu", "play" or "playmultiplayer".</param>
    public void SetPage(string page)
    {
        if (page is not ("menu" or "play" or "playmultiplayer"))
            return;
        (menuPage.Active, playPage.Active) = (page == "menu", page != "menu");
        // Both kinds of play share playPage, and this flag tells them apart. Going back to "menu"
        // clears it.
        multiplayerOptions.Active = isMultiplayer = page == "playmultiplayer";
    }

    public void SelectCourse(int button)
    {
        // The button's number indexes both courseNames and HoleCounts, so the two lists must keep
        // the same order.
        selectedCourse = courseNames[button];
        selectedCourseText.Text = $"{selectedCourse} - {HoleCounts[button]} Holes";
    }

    public void UpdatePlayerCount(float sliderValue)
    {
        // The cast drops the fraction: 2.9 gives 2 players, which leaves name fields 0 and 1
        // shown.
        playerCount = (int)sliderValue;
        playerCountText.Text = $"{playerCount}";
        for (var i = 0; i < playerNameInputs.Count; i++)
            playerNameInputs[i].Node.Active = i < playerCount;
    }

    public void PlayCourse()
    {
        if (selectedCourse.Length > 1)
            StoreChoice();
        Scenes.Load(GolfScenes.Game);
    }

    public void QuitGame() => Run.Device.Quit();

    protected override void OnCreate()
    {
        for (var i = 0; i < courseButtons.Count; i++)
            courseButtons[i].Node.Active = i < courseNames.Count;
        // IndexOf gives -1 for a course that is not in the list, and Max turns that into the first
        // course. The list must therefore hold at least one.
        SelectCourse(Math.Max(0, courseNames.ToList().IndexOf(Prefs.GetString(PrefKeys.Course))));
    }

    private void StoreChoice()
    {
        Prefs.SetString(PrefKeys.Course, selectedCourse);
        Prefs.SetFlag(PrefKeys.IsMultiplayer, isMultiplayer);
        // A single-player game leaves the stored count and names of the last multiplayer game as
        // they are.
        if (!isMultiplayer)
            return;
        Prefs.SetInt(PrefKeys.PlayerCount, playerCount);
        for (var i = 0; i < playerCount; i++)
            Prefs.SetString(PrefKeys.StrikerName(i), playerNameInputs[i].Text);
    }
}
