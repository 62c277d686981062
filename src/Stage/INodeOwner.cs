namespace Homeground.Stage;

/// <summary>A node, or a component standing for its node, so that builders can chain on either.</summary>
public interface INodeOwner
{
    Node Node { get; }
}
