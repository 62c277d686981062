namespace Homeground.Content.Art.People;

/// <summary>The meshes of one part of the humanoid, from the finest to the one for a crowd.</summary>
public readonly record struct PartMeshes(Mesh Fine, Mesh Medium, Mesh Coarse, Mesh Sketchy);
