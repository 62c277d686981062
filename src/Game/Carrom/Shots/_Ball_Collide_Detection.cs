using Homeground.Game.Carrom.Computer;

namespace Homeground.Game.Carrom.Shots;

/// <summary>The overlap trigger of a match, which blocks a person and the computer alike.</summary>
public sealed class _Ball_Collide_Detection : OverlapTrigger
{
    protected override bool IsWatching => !Match.ColliderEnabled;

    protected override void SetBlocked(bool isBlocked)
    {
        base.SetBlocked(isBlocked);
        _AI_Controls.instance?.CannnotHit = isBlocked;
    }
}
