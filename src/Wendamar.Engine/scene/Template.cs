namespace Wendamar.Engine;

/// <summary>Builds one more copy of an object under a parent.</summary>
public delegate T Template<out T>(Node parent) where T : IOnNode;
