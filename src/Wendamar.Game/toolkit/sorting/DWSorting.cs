namespace Wendamar;

/// <summary>Names the layer of its node. <see cref="DWSortingEditor.OnLayer"/> adds and applies it.</summary>
public sealed class DWSorting : DWSortingEditor.SorteMe
{
    public EMethod Method { get; init; }

    /// <summary>The name of an <see cref="EDepthSorting"/> value.</summary>
    public required string Sorting { get; init; }

    public override int GetSortingNumber() => (int)Enum.Parse<EDepthSorting>(Sorting);

    public override EMethod GetMethod() => Method;
}
