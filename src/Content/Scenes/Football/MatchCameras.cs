using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football;

/// <summary>The camera that follows the match, with its spots, and the one that shows the ground between halves.</summary>
public static class MatchCameras
{
    private const float Height = 11.5f;
    private const float Tilt = 34;
    private const float SecondsPerOrbit = 150;

    public static SmoothFollow Follow(Spots spots, Node ball)
    {
        var lineUp = new Vector3(7.5f, 2.1f, Spots.LineUpZ);
        var follow = new SmoothFollow
        {
            isActive = true,
            objectToFollow = ball,
            lookobjt = spots.Add(lineUp),
            firstdHalfRotaion = spots.Add(default).Turned(Tilt),
            SecondHalfRotaion = spots.Add(default).Turned(Tilt, 180),
            cameraTransforms =
            [
                View(new(0, Height, -15), default), // the centre spot
                View(new(-21, 5.6f, -1.4f), new(-44, 1.2f, -0.2f)), // behind a penalty's kicker
                View(new(0, 2.8f, -14.2f), new(0, 2.2f, 0)), // the cup
                View(new(13.5f, 4, Spots.LineUpZ - 7), lineUp), // along the line-up, and over its heads
                View(new(0, 2.2f, -10), new(0, 1.3f, 0)), // the team photograph
                View(new(52, 20, -31), new(0, 2, 12)), // where the fly-in begins
                View(new(0, 10, -24), default), // the kick-off
                View(new(-38, 12, -24), new(-46, 0, 0)), // the home goal
                View(new(38, 12, -24), new(46, 0, 0)), // the away goal
                View(new(-58, 4.3f, 0.7f), new(-42, 0.6f, 0)), // behind a penalty's keeper
            ],
        };
        var lens = new Node("Lens").Add(new Camera());
        return new Node("Match camera").At(0, Height, -15).Turned(Tilt).Having(new CameraLookAt { target = ball }).Add(follow)
            .With(lens.Having(new Framing { Follow = follow, Lens = lens }));

        Node View(Vector3 eye, Vector3 target) => spots.Add(eye).Facing(target);
    }

    public static Node Backdrop()
    {
        var camera = new Node("Backdrop camera").Having(new Camera { Priority = -1, FieldOfView = 52 });
        return camera.Having(new EveryFrame(() =>
        {
            var around = MeshBuilder.Around(0.58f + (float)(Run.Current.Clock.Time / SecondsPerOrbit % 1));
            camera.Position = around * new Vector3(46, 0, 30) + Vector3.UnitY * 11;
            camera.LookAt(Vector3.UnitY * 5);
        }));
    }
}
