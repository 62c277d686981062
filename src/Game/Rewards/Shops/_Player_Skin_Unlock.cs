namespace Homeground.Game.Rewards.Shops;

/// <summary>The shop of skins for the ball, the racket and the carrom striker. All its lists run by skin index.</summary>
public sealed partial class _Player_Skin_Unlock : RewardPanel
{
    public required IReadOnlyList<_Striker_Info> StrikersList { get; init; }
    public required IReadOnlyList<string> strikernamesList { get; init; }
    public required IReadOnlyList<Sprite> skinsSpriteList { get; init; }
    public required IReadOnlyList<Texture> skinsTextureList { get; init; }
    public required IReadOnlyList<Texture> BallTextures { get; init; }
    public required Coating RacketskinMaterial { get; init; }
    public required Coating BallMaterial { get; init; }

    /// <summary>The row that was pressed last.</summary>
    public int CurrentSkin { get; private set; }

    /// <summary>The skin in use. After a trial it is one that the player does not own.</summary>
    public int ActiveSkin => Prefs.GetIndex(PrefKeys.ActiveSkinIndex, StrikersList.Count);

    /// <summary>Offers the pressed skin: to select if it is owned, or else to buy.</summary>
    public void OnclickSkin(int skinindex)
    {
        CurrentSkin = skinindex;
        HideButtons();
        var row = StrikersList[skinindex];
        (IsOwned(skinindex) ? row.SelectButton : row.BuyButton).Active = true;
    }

    public void CallSelectSkin() => SelectSkin(CurrentSkin);

    /// <summary>Puts a skin to use, if the player owns it.</summary>
    public void SelectSkin(int skinIndex)
    {
        if (IsOwned(skinIndex))
            Wear(skinIndex);
        else
            ShowActiveSkin();
    }

    public void RefreshSkin()
    {
        foreach (var (i, row) in StrikersList.Index())
        {
            row.StrikerNameText.Text = strikernamesList[i];
            row.StrikerPriceText.Text = $"{skinspricesList[i]}";
            row.ShowOwned(IsOwned(i));
        }

        HideButtons();
    }

    public void SetSpriteText()
    {
        foreach (var (i, row) in StrikersList.Index())
            row.StrikerImage.Sprite = skinsSpriteList[i];
    }

    public override void HideAds()
    {
        MainMenu.instance?.Backtomain();
        base.HideAds();
    }

    public override void OnReopened()
    {
        base.OnReopened();
        Open();
    }

    protected override void OnCreate() => Open();

    private bool IsOwned(int skin) => Prefs.GetFlag(PrefKeys.UnlockSkins(skin));

    private void Open()
    {
        Prefs.SetFlag(PrefKeys.UnlockSkins(0), true);
        RefreshSkin();
        SetSpriteText();
        CurrentSkin = ActiveSkin;
        SelectSkin(CurrentSkin);
    }

    private void Wear(int skin)
    {
        Prefs.SetInt(PrefKeys.ActiveSkinIndex, skin);
        RefreshSkin();
        StrikersList[skin].ShowOwned(true);
        ShowActiveSkin();
    }

    private void ShowActiveSkin()
    {
        HideButtons();
        foreach (var (i, row) in StrikersList.Index())
            row.SelectedOutline.Active = i == ActiveSkin;
        RacketskinMaterial.Texture = skinsTextureList[ActiveSkin];
        BallMaterial.Texture = BallTextures[ActiveSkin];
    }

    private void HideButtons()
    {
        foreach (var row in StrikersList)
            row.SelectButton.Active = row.BuyButton.Active = false;
    }
}
