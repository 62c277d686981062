namespace Homeground.Game.Competitions.Tournament;

/// <summary>One entrant's place in a round of the bracket.</summary>
/// <param name="Face">The plate, whose sprite tells the entrant's state.</param>
/// <param name="Name">The entrant's name.</param>
/// <param name="Portrait">The entrant's picture.</param>
/// <param name="Reveal">Played when the name is revealed.</param>
/// <param name="Placeholder">What the slot shows until then.</param>
public sealed record BracketSlot(Image Face, Label Name, Image Portrait, Motion Reveal, Node Placeholder)
{
    public void Seat(string name, Sprite? portrait)
    {
        (Name.Text, Portrait.Sprite) = (name, portrait);
        Portrait.Node.Active = true;
        Placeholder.Active = false;
        Reveal.Replay();
    }
}
