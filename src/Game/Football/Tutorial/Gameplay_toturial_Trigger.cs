using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Tutorial;

/// <summary>A zone of the pitch that opens one lesson, once, when the human's footballer is in it at the right moment.</summary>
public sealed class Gameplay_toturial_Trigger : Component
{
    private const int LessonsBeforeChanging = 3;

    public required Gameplay_Toturial Tutorial { get; init; }

    /// <summary>Sprinting, shooting or changing player.</summary>
    public required Lesson Teaches { get; init; }

    protected override void OnTriggerEnter(Collider other) => Offer(other);

    /// <summary>The selection may jump to a footballer who is inside already.</summary>
    protected override void OnTriggerStay(Collider other) => Offer(other);

    private void Offer(Collider other)
    {
        if (other.Layer != PitchLayers.HomePlayer || other.Node.Find<PlayerManager>() is not { SelectedPlayer: true })
            return;

        // A keeper's parry counts as the other side's ball, but is no moment to teach a shot or a change.
        var match = Run.Get<MatchManager>();
        var isDue = Teaches == Lesson.ChangePlayer
            ? match is { IsHomeBall: false, LastPlayerTouch.HomePlayer: false } && Tutorial.totalToturialCounter >= LessonsBeforeChanging
            : match is { IsHomeBall: true, LastPlayerTouch.HomePlayer: true };
        if (!isDue || !Tutorial.CanTeach(Teaches))
            return;
        Tutorial.PopUpToturil(Teaches);
        Node.Get<Volume>().Enabled = false;
    }
}
