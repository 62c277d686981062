namespace Homeground.Stage.Animation;

/// <summary>How each bone of a rig is turned against its parent, and how far the first bone is moved.</summary>
public sealed class Pose(int bones)
{
    public Quaternion[] Turns { get; } = [.. Enumerable.Repeat(Quaternion.Identity, bones)];

    public Vector3 Shift { get; set; }

    /// <summary>Moves this pose toward a moment of a clip; a weight of 1 takes that moment whole.</summary>
    public void Mix(Clip clip, float time, float weight)
    {
        if (clip.Frames?.Value is not { } frames)
            return;

        var place = clip.ProgressAt(time) * (frames.Length - 1);
        var (before, after) = (frames[(int)place], frames[Math.Min((int)place + 1, frames.Length - 1)]);
        var share = place - (int)place;
        Shift = Vector3.Lerp(Shift, Vector3.Lerp(before.Shift, after.Shift, share), weight);
        for (var i = 0; i < Turns.Length; i++)
            Turns[i] = Quaternion.Lerp(Turns[i], Quaternion.Lerp(before.Turns[i], after.Turns[i], share), weight);
    }
}
