namespace Homeground.Stage.Animation;

/// <summary>A skeleton: each bone's parent, which comes before it, and its joint in the model at rest.</summary>
public sealed class Rig(IReadOnlyList<(int Parent, Vector3 Joint)> bones)
{
    /// <summary>As many as the renderer has room for.</summary>
    public const int MostBones = 16;

    public int BoneCount => bones.Count;

    public Vector3 Joint(int bone) => bones[bone].Joint;

    /// <summary>Works out, for each bone, the matrix that takes a point of the model at rest to its posed place.</summary>
    public void Solve(Pose pose, Span<Matrix4x4> skin)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            var (parent, joint) = bones[i];
            var turn = Matrix4x4.CreateFromQuaternion(pose.Turns[i]);
            turn.Translation = joint - Vector3.TransformNormal(joint, turn) + (parent < 0 ? pose.Shift : default);
            skin[i] = parent < 0 ? turn : turn * skin[parent];
        }
    }
}
