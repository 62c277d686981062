namespace Homeground.Game.Shell.Customisation;

/// <summary>The root of the character save file.</summary>
public sealed record CharacterData(CharacterCustomValue?[]? characters);
