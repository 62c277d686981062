using Homeground.Game.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The match camera and the places that it goes to.</summary>
public static class CameraRig
{
    /// <summary>The rig looks steeply down; the lens is tilted back by this much, to keep the arena in the picture.</summary>
    private const float LensTilt = -3.5f;

    /// <summary>A rig that waits beside the court, switched off, until the first serve.</summary>
    public static CameraMovement Build()
    {
        var rig = Viewpoint("Camera rig", new(-12, 10.5f, 21.5f), new(3, 0, 8.5f));
        var lens = new Node("Lens").Turned(pitch: LensTilt).Add(new Camera { FieldOfView = 47, Background = Theme.Navy });
        var withdrawn = Viewpoint("Withdrawn", new(10, 13, 20), new(0, 1, 2));
        var inPlay = Rotations.FromAngles(CameraMovement.Pitch, 180, 0);
        return rig.Add(new CameraMovement
        {
            Enabled = false,
            Tps_Distance = -8.1f,
            Tps_Hieht = 12.6f,
            Tps_HorentalOffset = -0.6f,
            Fps_Distance = -3.8f,
            Fps_Hieht = 8.4f,
            smoothness = 0.45f,
            CameraTransform = rig.Attach(new Node("Mount").With(lens)),
            anims =
            [
                Glide(rig, 1.1f, () => rig.Position, (from, t) => rig.Position = Vector3.Lerp(from, rig.Get<CameraMovement>().Goal, t)),
                Glide(rig, 1.1f, () => rig.Rotation, (from, t) => rig.Rotation = Rotations.Blend(from, inPlay, t)),
                Glide(rig, 2.2f, () => rig.Position, (from, t) => rig.Position = Vector3.Lerp(from, withdrawn.LocalPosition, t)),
                Glide(rig, 2.2f, () => rig.Rotation, (from, t) => rig.Rotation = Rotations.Blend(from, withdrawn.LocalRotation, t)),
            ],
        });
    }

    /// <summary>Flies from beside the court to behind the human.</summary>
    public static void SwoopIn(this CameraMovement camera)
    {
        camera.anims[0].Replay();
        camera.anims[1].Replay();
    }

    /// <summary>Eases the lens up from its usual tilt by some degrees. To be called every frame.</summary>
    public static void LookUp(this CameraMovement camera, float degrees)
    {
        var lens = camera.CameraTransform.GetBelow<Camera>().Node;
        lens.LocalRotation = Rotations.Blend(lens.LocalRotation, Rotations.FromAngles(LensTilt - degrees, 0, 0), 3 * Clock.Step);
    }

    public static Node OnTheHuman() => Viewpoint("On the human", new(-8.5f, 7, 7.5f), new(2.6f, 2.2f, 12));

    public static Node OnTheComputer() => Viewpoint("On the computer", new(1, 6.8f, 7), new(-0.6f, 2.4f, -5.4f));

    private static Node Viewpoint(string name, Vector3 eye, Vector3 subject) => new Node(name).At(eye).Facing(subject);

    /// <summary>A tween from wherever the rig is when it is replayed.</summary>
    private static Motion Glide<T>(Node rig, float seconds, Func<T> read, Action<T, float> apply) where T : struct
    {
        T from = default;
        return rig.Add(new Motion
        {
            Seconds = seconds,
            Curve = Ease.InOutSine,
            InRealTime = false,
            Apply = t => apply(from = t == 0 ? read() : from, t),
        });
    }
}
