namespace Wendamar;

/// <summary>A hash of a text (FNV-1a) that is the same in every run.</summary>
public static class StableHash
{
    const uint OffsetBasis = 2166136261;
    const uint Prime = 16777619;

    public static int Of(string text) => (int)text.Aggregate(OffsetBasis, (hash, letter) => (hash ^ letter) * Prime);
}
