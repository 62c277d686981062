namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>A word of praise that shows for a moment.</summary>
public sealed class EncouragingText : Component
{
    private Routine? showing;

    /// <summary>In rising order of their <see cref="TextState.min"/>.</summary>
    public required IReadOnlyList<TextState> states { get; init; }

    public required Animator anim { get; init; }

    public required Label label { get; init; }

    public required float duration { get; init; }

    /// <summary>Shows a text of the highest row whose minimum the amount exceeds, if there is one.</summary>
    public void ShowText(float fillAmount)
    {
        if (states.LastOrDefault(state => state.min < fillAmount) is not { } row)
            return;
        (label.Color, label.Text) = (row.color, Run.ArtDice.Pick(row.texts));
        anim.SetFlag("Show", true);
        showing?.Stop();
        showing = After(duration, () => anim.SetFlag("Show", false));
    }
}

/// <summary>The texts of praise for amounts above a minimum.</summary>
public sealed record TextState(float min, Color color, params IReadOnlyList<string> texts);
