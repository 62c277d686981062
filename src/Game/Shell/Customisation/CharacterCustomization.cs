using Homeground.Game.Services;

namespace Homeground.Game.Shell.Customisation;

/// <summary>The customisation screen: the choice and purchase of characters, and a tab for each kind of look item.</summary>
public sealed partial class CharacterCustomization : Component
{
    private const float StartSeconds = 1;
    private const float FirstVisitSeconds = 3;

    /// <summary>The models that have been shown, by character.</summary>
    private readonly Dictionary<int, PlayerMainMeuHandler> characters = [];

    public static CharacterCustomization? instance => Published.Find<CharacterCustomization>();

    public required Label NameText { get; init; }

    public required Label countryNameText { get; init; }

    public required Image CountryImage { get; init; }

    public required Label CharacterCoinPriceText { get; init; }

    public required IReadOnlyList<int> CharacterPrices { get; init; }

    public required PageCarousel Carousel { get; init; }

    public required Node CharacterLockUI { get; init; }

    /// <summary>Covers the items of a character that the player does not own.</summary>
    public required Node AssrtLockUI { get; init; }

    /// <summary>Covers the choices until the start-up routine is over.</summary>
    public required Node PreparingUI { get; init; }

    /// <summary>The character on show, which the player may not own.</summary>
    public int currentCharacterindex { get; private set; }

    /// <summary>The saved record of the character on show, read anew.</summary>
    public CharacterCustomValue currentcharacterData =>
        CharacterSaveManager.LoadCharacterData(currentCharacterindex) ?? CharacterRoster.Current.DefaultRecord(currentCharacterindex);

    private static MainMenu Menu => Published.Get<MainMenu>();

    public static void DefaulCreateChracter() => CharacterSaveManager.SaveCharacterData(CharacterRoster.Current.DefaultRecords());

    public void SelectCharacter(int index)
    {
        if (index != currentCharacterindex)
            SwapModel(index);
        currentCharacterindex = index;
        var record = currentcharacterData;
        CharacterLockUI.Active = AssrtLockUI.Active = !record.Player_unlockState;
        if (record.Player_unlockState)
            Prefs.SetInt(PrefKeys.SelectedCharacter, index);
        else
            CharacterCoinPriceText.Text = $"{CharacterPrices[index]}";
        ActiveTab.SelectAsset(record.Selected(ActiveTab.assettype));
        ActiveTab.RefreshUIStates();
        GetcurretPlayerState();
    }

    /// <summary>Dresses the model on show as its record says and, if it is the character in use, the player's football team too.</summary>
    public void GetcurretPlayerState()
    {
        characters[currentCharacterindex].UpdatePlayerLoo();
        if (currentcharacterData is not { Player_unlockState: true } record)
            return;
        Prefs.SetInt(PrefKeys.SelectedCustumeMain, record.Custume_SelectedIndex);
        Prefs.SetInt(PrefKeys.SelectedshoesMain, record.Shoes_SelectedIndex);
    }

    public void BuyCharacterByCoin()
    {
        var price = CharacterPrices[currentCharacterindex];
        if (Prefs.GetInt(PrefKeys.Coins) < price)
        {
            Menu.OpenNotEnoughPanel(true);
            return;
        }

        CharacterSaveManager.Change(currentCharacterindex, record => record.Player_unlockState = true);
        SelectCharacter(currentCharacterindex);
        Prefs.Add(PrefKeys.Coins, -price);
        Menu.ShowCoinText();
        _Sound_player.instance?.doneSounds.Play();
    }

    /// <summary>Leaves the screen, with the character in use back in place of one that was only looked at.</summary>
    public void Back()
    {
        if (!PreparingUI.Active)
            Carousel.GoTo(CharacterSaveManager.SelectedCharacter, atOnce: true);
        foreach (var tab in AssetsList)
            tab.Canvas.SetShown(false);
        Menu.ClosePanel(this);
    }

    protected override void OnCreate()
    {
        Log.LogDebug("{Path}", CharacterSaveManager.SavePath);
        Publish();
        currentCharacterindex = CharacterSaveManager.SelectedCharacter;
        Start(StartUp());
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Seconds(StartSeconds);
        ShowPlayer();
        characters[currentCharacterindex] = Menu.MenuCharacter!;
        if (!CharacterSaveManager.Exists)
        {
            DefaulCreateChracter();
            yield return Wait.Seconds(FirstVisitSeconds);
        }

        PreparingUI.Active = false;
        DisplayAsset(0);
        SelectCharacter(currentCharacterindex);
    }

    private void ShowPlayer()
    {
        NameText.Text = Prefs.GetString(PrefKeys.MyTeamName);
        if (Scenes.All<Locating>().FirstOrDefault() is { } lookup)
            (countryNameText.Text, CountryImage.Sprite) = (lookup.countryName, lookup.countryImage.Sprite);
    }

    private void SwapModel(int index)
    {
        characters[currentCharacterindex].Node.Active = false;
        if (!characters.TryGetValue(index, out var model))
            model = characters[index] = Menu.SpawnCharacter(index);
        model.Node.Active = true;
        model.movetoGround();
    }
}
