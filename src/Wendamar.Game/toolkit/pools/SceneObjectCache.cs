namespace Wendamar;

/// <summary>A pool of copies of a template that is a bare node.</summary>
public sealed class SceneObjectCache(Template<Node> original, Node parent) : ComponentCache<Node>(original, parent);
