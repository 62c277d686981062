namespace Homeground.Content.Art.TableTennis;

/// <summary>Bends an arm of the humanoid so that something it holds comes to a point. All is in the model's own space.</summary>
public sealed class ArmSteering
{
    private readonly Matrix4x4[] skin = new Matrix4x4[Humanoid.Rig.BoneCount];

    public Vector3 Shoulder(Pose pose, Bone arm)
    {
        Humanoid.Rig.Solve(pose, skin);
        return Vector3.Transform(Humanoid.Joint(arm), skin[(int)Bone.Chest]);
    }

    /// <summary>Brings the middle of the racket to a point, with the wrist cocked so that the blade faces ahead.</summary>
    /// <param name="pose">The pose to change.</param>
    /// <param name="goal">Where the blade should be.</param>
    /// <param name="pointing">The direction from the wrist to the blade.</param>
    /// <param name="weight">How much of the change is made, from 0 to 1.</param>
    public void SteerRacket(Pose pose, Vector3 goal, Vector3 pointing, float weight)
    {
        var wrist = Humanoid.Joint(Bone.RightHand);
        var handle = Accessories.RacketCentre - wrist;
        var forearm = Steer(pose, Bone.RightArm, wrist, goal - pointing * handle.Length(), weight);

        // The blade faces along x at rest. Either side of it will do, so it rolls the shorter way.
        var cocked = Rotations.Between(Vector3.Transform(handle, forearm), pointing) * forearm;
        var (face, ahead) = (Vector3.Transform(Vector3.UnitX, cocked), Vector3.UnitZ - pointing * pointing.Z);
        var squared = Rotations.Between(face, Vector3.Dot(face, ahead) < 0 ? -ahead : ahead) * cocked;
        Blend(pose, Bone.RightHand, Quaternion.Conjugate(forearm) * squared, weight);
    }

    /// <summary>Bends an arm to a point, and answers the turn that the forearm has with the whole weight.</summary>
    /// <param name="pose">The pose to change.</param>
    /// <param name="arm">The upper bone of either arm.</param>
    /// <param name="held">The point that is steered, in the model at rest. It lies in line with the forearm.</param>
    /// <param name="goal">Where it should be.</param>
    /// <param name="weight">How much of the change is made, from 0 to 1.</param>
    public Quaternion Steer(Pose pose, Bone arm, Vector3 held, Vector3 goal, float weight)
    {
        var shoulder = Shoulder(pose, arm);
        var (upper, lower) = (Humanoid.Joint(arm + 1) - Humanoid.Joint(arm), held - Humanoid.Joint(arm + 1));
        var (upperLength, lowerLength) = (upper.Length(), lower.Length());
        var way = (goal - shoulder).Unit();
        var distance = Math.Clamp(Vector3.Distance(goal, shoulder),
            MathF.Abs(lowerLength - upperLength) + 0.02f, upperLength + lowerLength);

        // The elbow hangs down and outward from the line to the goal.
        var hang = new Vector3(MathF.Sign(Humanoid.Joint(arm).X) * 0.6f, -1, -0.2f);
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var elbow = way * along + (hang - way * Vector3.Dot(hang, way)).Unit() * aside;

        var chest = Quaternion.CreateFromRotationMatrix(skin[(int)Bone.Chest]);
        var upperTurn = Aim(pose, arm, chest, upper, elbow, weight);
        return Aim(pose, arm + 1, upperTurn, lower, way * distance - elbow, weight);
    }

    /// <summary>Turns a bone toward a direction, and answers the turn that it has with the whole weight.</summary>
    private static Quaternion Aim(Pose pose, Bone bone, Quaternion parent, Vector3 atRest, Vector3 direction, float weight)
    {
        var now = parent * pose.Turns[(int)bone];
        var aimed = Rotations.Between(Vector3.Transform(atRest, now), direction) * now;
        Blend(pose, bone, Quaternion.Conjugate(parent) * aimed, weight);
        return aimed;
    }

    private static void Blend(Pose pose, Bone bone, Quaternion turn, float weight) =>
        pose.Turns[(int)bone] = Rotations.Blend(pose.Turns[(int)bone], turn, weight);
}
