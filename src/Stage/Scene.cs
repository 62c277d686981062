namespace Homeground.Stage;

/// <summary>A loaded scene: a tree of nodes that lives until another scene is loaded in its place.</summary>
public sealed record Scene(int Number, string Name, Node Root);
