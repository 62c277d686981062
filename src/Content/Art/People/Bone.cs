namespace Homeground.Content.Art.People;

/// <summary>The humanoid's bones. Its right is +x, and it faces +z.</summary>
public enum Bone
{
    Hips, Spine, Chest, Head,
    LeftArm, LeftForearm, LeftHand,
    RightArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
}
