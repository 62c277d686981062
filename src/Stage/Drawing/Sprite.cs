namespace Homeground.Stage.Drawing;

/// <summary>A picture without a fixed size. Rules pass sprites around; the content says how each is painted.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
