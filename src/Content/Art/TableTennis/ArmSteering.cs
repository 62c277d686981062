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

    /// <param name="pose">The pose to change.</param>
    /// <param name="arm">The upper bone of either arm.</param>
    /// <param name="held">The point that is steered, in the model at rest. It lies in line with the forearm.</param>
    /// <param name="goal">Where it should be.</param>
    /// <param name="weight">How much of the change is made, from 0 to 1.</param>
    public void Steer(Pose pose, Bone arm, Vector3 held, Vector3 goal, float weight)
    {
        var shoulder = Shoulder(pose, arm);
        var (upper, lower) = (Humanoid.Joint(arm + 1) - Humanoid.Joint(arm), held - Humanoid.Joint(arm + 1));
        var (upperLength, lowerLength) = (upper.Length(), lower.Length());
        var way = (goal - shoulder).Unit();
        var distance = Math.Clamp(Vector3.Distance(goal, shoulder), MathF.Abs(lowerLength - upperLength) + 0.02f, upperLength + lowerLength);

        // The elbow hangs down and outward from the line to the goal.
        var hang = new Vector3(MathF.Sign(Humanoid.Joint(arm).X) * 0.6f, -1, -0.2f);
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var elbow = way * along + (hang - way * Vector3.Dot(hang, way)).Unit() * aside;

        var chest = Quaternion.CreateFromRotationMatrix(skin[(int)Bone.Chest]);
        var upperTurn = Aim(pose, arm, chest, upper, elbow, weight);
        var lowerTurn = Aim(pose, arm + 1, upperTurn, lower, way * distance - elbow, weight);

        // The hand rolls until the blade, which faces along x at rest, is square to the way ahead.
        var ahead = Vector3.Transform(Vector3.UnitZ, Quaternion.Conjugate(lowerTurn));
        var roll = Quaternion.CreateFromAxisAngle(lower.Unit(), MathF.Atan(ahead.Z / (ahead.X == 0 ? 1e-6f : ahead.X)));
        pose.Turns[(int)arm + 2] = Rotations.Blend(pose.Turns[(int)arm + 2], roll, weight);
    }

    /// <summary>Turns a bone toward a direction, and answers the turn that it has with the whole weight.</summary>
    private static Quaternion Aim(Pose pose, Bone bone, Quaternion parent, Vector3 atRest, Vector3 direction, float weight)
    {
        var now = parent * pose.Turns[(int)bone];
        var aimed = Rotations.Between(Vector3.Transform(atRest, now), direction) * now;
        pose.Turns[(int)bone] = Rotations.Blend(pose.Turns[(int)bone], Quaternion.Conjugate(parent) * aimed, weight);
        return aimed;
    }
}
