namespace Homeground.Content.Art.Kit;

/// <summary>
/// Hides the named nodes beside this one while it is shown, for a panel that takes the place of others on the same card,
/// such as an offer over an item's name: the two would otherwise be drawn one over the other.
/// </summary>
public sealed class StandsInFor(params string[] names) : Component
{
    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        if (Node.Parent is not { } card)
            return;
        foreach (var other in card.Subtree().Where(node => names.Contains(node.Name) && !node.IsUnder(Node)))
            other.Active = shown;
    }
}
