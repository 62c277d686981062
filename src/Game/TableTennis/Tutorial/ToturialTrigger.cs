using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Tutorial;

/// <summary>The edge of the human's hitting zone, at which each practice ball freezes the tutorial once.</summary>
public sealed class ToturialTrigger : Component
{
    private Node? CurrentBall;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Ball.Tag)
            return;
        if (other.Node != CurrentBall && Published.Get<ToturialManager>() is { toturialIndex: >= ToturialManager.FirstStrokeStep } tutorial)
            tutorial.Freeze();
        CurrentBall = other.Node;
    }
}
