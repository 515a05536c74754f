namespace Wendamar;

/// <summary>Picks and shuffles from the shared generator: one draw for a pick and one for each swap.</summary>
public static class Random
{
    public static T GetFromNotEmptyArray<T>(IReadOnlyList<T> arr) => GetFromNotEmptyList(arr);

    public static T GetFromNotEmptyList<T>(IReadOnlyList<T> arr) => arr[World.Current.Random.Range(0, arr.Count)];

    /// <summary>Shuffles an array or a list in place.</summary>
    public static void MixArray<T>(IList<T> array)
    {
        for (int last = array.Count - 1; last > 0; last--)
        {
            int drawn = World.Current.Random.Range(0, last + 1);
            (array[last], array[drawn]) = (array[drawn], array[last]);
        }
    }
}
