namespace Homeground.Content.Art.Kit;

/// <summary>Keeps a piece of art in step with the game, after the rules have had their turn. It never changes the game.</summary>
public sealed class EveryFrame(Action update) : Component
{
    protected override void OnLateFrame() => update();
}
