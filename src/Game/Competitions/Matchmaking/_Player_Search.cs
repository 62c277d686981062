namespace Homeground.Game.Competitions.Matchmaking;

/// <summary>The entry-fee carousel: a row of match tiers that snaps to one, whose fee and prize it stores when confirmed.</summary>
public sealed class _Player_Search : ScrollView
{
    public const int CoinsIfNeverStored = 1000;

    private const float ChosenScale = 1.1f;
    private const float Arrived = 1e-6f;

    /// <summary>The scroll position of each page, from 0 to 1.</summary>
    private float[] points = [];

    /// <summary>The position that a snap under way is heading for.</summary>
    private float? targetH;
    private int dragStartNearest;

    public static _Player_Search? instance => Published.Find<_Player_Search>();

    public required IReadOnlyList<_mode_Info> LerpContant { get; init; }

    public required IReadOnlyList<int> ModePrizes { get; init; }

    public required IReadOnlyList<int> ModeFees { get; init; }

    public required Node incButton { get; init; }

    public required Node decButton { get; init; }

    /// <summary>Shown, when the fee is too high, in a scene that has no main menu to show its own.</summary>
    public required Canvas NotEnoughCoinPanel { get; init; }

    /// <summary>The share of the way to its page that a snap covers in a second.</summary>
    public required float snapSpeed { get; init; }

    /// <summary>The speed above which a drag that stays on its page still turns one.</summary>
    public required float inertiaCutoffMagnitude { get; init; }

    /// <summary>The chosen page.</summary>
    public int targetValue { get; private set; }

    private int LastPage => LerpContant.Count - 1;

    /// <summary>The index of the nearest element, the lowest among equals; 0 if there is none.</summary>
    public static int FindNearest(float f, float[] array) =>
        array.Length == 0 ? 0 : Enumerable.Range(0, array.Length).MinBy(i => MathF.Abs(array[i] - f));

    /// <summary>Turns some pages on, or back.</summary>
    public void ButtScroll(int value) => SnapTo(targetValue + value);

    /// <summary>Stores the chosen tier, and answers whether the player can afford it. The search takes the fee.</summary>
    public bool GoOnLocation()
    {
        if (Prefs.GetInt(PrefKeys.Coins, CoinsIfNeverStored) < ModeFees[targetValue])
        {
            if (MainMenu.instance is { } menu)
                menu.OpenNotEnoughPanel(true);
            else
                NotEnoughCoinPanel.SetShown(true);
            return false;
        }

        Prefs.SetInt(PrefKeys.ModeSelected, targetValue);
        Prefs.SetInt(PrefKeys.PrizeModeSelected, ModePrizes[targetValue]);
        Prefs.SetInt(PrefKeys.FeeModeSelected, ModeFees[targetValue]);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Publish();
        points = [.. LerpContant.Select((_, page) => (float)page / Math.Max(1, LastPage))];
        LerpContant[targetValue].Scaled(ChosenScale);
        foreach (var (index, page) in LerpContant.Index())
            (page.prizeText.Text, page.FeeText.Text) = ($"Prize : {ModePrizes[index]}", $"Entry Fee : {ModeFees[index]}");
        DragBegan += () => (dragStartNearest, targetH) = (FindNearest(Progress, points), null);
        DragEnded += DragEnd;
        SnapTo(targetValue);
    }

    protected override void OnWheel(float notches) => ButtScroll(-MathF.Sign(notches));

    protected override void Coast()
    {
        if (targetH is not { } target)
            return;
        var share = snapSpeed * Clock.Delta;
        Progress = Maths.Blend(Progress, target, share);
        for (var page = 0; page <= LastPage; page++)
            LerpContant[page].Scaled(Maths.Blend(LerpContant[page].Node.LocalScale.X, page == targetValue ? ChosenScale : 1, share));
        if (MathF.Abs(Progress - target) < Arrived)
            targetH = null;
    }

    private void DragEnd()
    {
        var nearest = FindNearest(Progress, points);
        var isFlick = nearest == dragStartNearest && MathF.Abs(Velocity) > inertiaCutoffMagnitude;
        SnapTo(isFlick ? nearest + MathF.Sign(Velocity) : nearest);
    }

    private void SnapTo(int page)
    {
        targetValue = Math.Clamp(page, 0, LastPage);
        targetH = points[targetValue];
        incButton.Active = targetValue != LastPage;
        decButton.Active = targetValue != 0;
    }
}
