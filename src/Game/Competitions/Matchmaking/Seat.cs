namespace Homeground.Game.Competitions.Matchmaking;

/// <summary>One player's place on the search screen.</summary>
/// <param name="Name">The label of the player's name.</param>
/// <param name="Picture">The image of the player's portrait.</param>
/// <param name="Characters">The models that can stand in it, by character.</param>
/// <param name="Parent">Where the model stands.</param>
public sealed record Seat(Label Name, Image Picture, IReadOnlyList<Template> Characters, Node Parent)
{
    public bool IsFilled => Parent.Children.Count > 0;

    public void Fill(int character) => Characters[character].Spawn(Parent);
}
