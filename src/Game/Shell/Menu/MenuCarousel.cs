using Homeground.Game.Shell.Customisation;
using Homeground.Game.Shell.Stadiums;

namespace Homeground.Game.Shell.Menu;

/// <summary>Ties the carousel on its node to the screen around it: the list of characters, or the list of stadiums.</summary>
public sealed class MenuCarousel : Component
{
    /// <summary>Whether the carousel has gone to a page before.</summary>
    private bool skip_Start;

    public bool isCharacterCustomization { get; init; }

    protected override void OnStart()
    {
        var carousel = Node.Get<PageCarousel>();
        carousel.PageChosen += Follow;
        var key = isCharacterCustomization ? PrefKeys.SelectedCharacter : PrefKeys.SelectedStadiumindex;
        carousel.GoTo(Prefs.GetIndex(key, carousel.PageCount), atOnce: true);
    }

    private void Follow(int page)
    {
        if (!isCharacterCustomization)
            Node.FindAbove<StadiumSelection>()?.SelectStadium(page);
        else if (skip_Start)
            Node.FindAbove<CharacterCustomization>()?.SelectCharacter(page);
        skip_Start = true;
    }
}
