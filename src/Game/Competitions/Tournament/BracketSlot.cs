namespace Homeground.Game.Competitions.Tournament;

/// <summary>One entrant's place in a round of the bracket.</summary>
/// <param name="Face">The plate, whose sprite tells the entrant's state.</param>
/// <param name="Name">The entrant's name.</param>
/// <param name="Reveal">Played when the name is revealed.</param>
/// <param name="Placeholder">What a later round's slot shows until then.</param>
public sealed record BracketSlot(Image Face, Label Name, Motion Reveal, Node Placeholder)
{
    public void Seat(string name)
    {
        Name.Text = name;
        Placeholder.Active = false;
        Reveal.Replay();
    }
}
