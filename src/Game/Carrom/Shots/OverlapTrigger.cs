using Homeground.Game.Carrom.Rules;

namespace Homeground.Game.Carrom.Shots;

/// <summary>A sensor on the striker that blocks the shot for as long as the striker lies on any piece.</summary>
public abstract class OverlapTrigger : Component
{
    private readonly HashSet<Collider> touched = [];
    private bool isBlocking;

    protected static _Play_Controls Match => Published.Get<_Play_Controls>();

    /// <summary>Whether touching a piece blocks the striker now.</summary>
    protected abstract bool IsWatching { get; }

    protected virtual void SetBlocked(bool isBlocked)
    {
        var human = Published.Get<_Input_Controls>();
        human.CannnotHit = isBlocked;
        if (isBlocked)
            return;
        human.PlayerRedLineEffect.Active = false;
        human.PlyerTurnEffect.Active = human.striker.canHit;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CarromTags.IsPiece(other.Tag))
            touched.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => touched.Remove(other);

    protected override void OnDisable() => touched.Clear();

    protected override void OnFrame()
    {
        if (isBlocking != (IsWatching && touched.Count > 0))
            SetBlocked(isBlocking = !isBlocking);
    }
}
