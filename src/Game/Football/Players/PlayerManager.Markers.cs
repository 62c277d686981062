namespace Homeground.Game.Football.Players;

/// <summary>What the ring under the human's footballer shows, in the order of its objects.</summary>
public enum SelectionMarker
{
    Plain,
    Shoot,
    Sprint,
    Pass,
}

public sealed partial class PlayerManager
{
    /// <summary>One object for each <see cref="SelectionMarker"/>.</summary>
    public required IReadOnlyList<Node> ParticleHighlightObjects { get; init; }

    /// <summary>The arrow over the human's footballer.</summary>
    public required Node arrow { get; init; }

    private void ShowMarkers()
    {
        if (!SelectedPlayer || !matchController.PlayingMatch)
        {
            HideMarkers();
        }
        else if (!matchController.isInpenlaty)
        {
            ShowOnly(matchController switch
            {
                { IsShootPending: true } => SelectionMarker.Shoot,
                { IsPassPending: true } => SelectionMarker.Pass,
                { IsDribbling: true } or { PressureLevel: >= 1 } => SelectionMarker.Sprint,
                _ => SelectionMarker.Plain,
            });
        }
    }

    private void HideMarkers()
    {
        ShowOnly(null);
        arrow.Active = false;
    }

    private void ShowOnly(SelectionMarker? marker)
    {
        for (var i = 0; i < ParticleHighlightObjects.Count; i++)
            ParticleHighlightObjects[i].Active = (SelectionMarker)i == marker;
    }
}
