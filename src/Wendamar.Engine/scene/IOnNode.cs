namespace Wendamar.Engine;

/// <summary>A node or a component of one: anything that has a place in the scene.</summary>
public interface IOnNode
{
    Node Node { get; }
}
