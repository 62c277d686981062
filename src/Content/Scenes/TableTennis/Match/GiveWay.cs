using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>Takes a resting doubles player round the back of the partner whose turn it is. Only the drawn pose changes.</summary>
public sealed class GiveWay : Component
{
    // In the world's units: how far behind the partner to pass, and the distances along the table's end at which to begin and be there.
    private const float Berth = 1.9f;
    private const float BeginAt = 4.5f;
    private const float ClearAt = 2;
    private const float Speed = 14;

    private Competitor self = null!;
    private Competitor? partner;
    private float back;

    protected override void OnStart()
    {
        self = Node.Parent!.Get<Competitor>();
        partner = TennisScene.Manager.Competitors.FirstOrDefault(other => other != self && other.IsOnHumanSide == self.IsOnHumanSide);
        Enabled = TennisScene.Manager.isDouble;

        // The step comes first, so that the arm is steered from where the body is drawn.
        var figure = Node.Get<Figure>();
        figure.AdjustPose = StepBack + figure.AdjustPose;
    }

    protected override void OnLateFrame() => back = Maths.Approach(back, self.isActive ? 0 : RoomNeeded(), Clock.Delta * Speed);

    private float RoomNeeded()
    {
        var way = Node.Position - partner!.anim.Node.Position;
        var behind = -Vector3.Dot(way, Node.Forward);
        return MathF.Max(0, Berth - behind) * Curves.Step(MathF.Abs(way.X), BeginAt, ClearAt);
    }

    private void StepBack(Pose pose) => pose.Shift -= Vector3.UnitZ * (back / Athletes.Scale);
}
