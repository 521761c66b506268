namespace Tidepull.Engine.Collections;

/// <summary>An in-place insertion sort: stable, allocation-free, and near-free on a list that is almost sorted already.</summary>
internal static class StableSort
{
    /// <summary>Sorts <paramref name="list"/> by <paramref name="compare"/>, keeping items that compare equal in their order.</summary>
    public static void Sort<T>(List<T> list, Comparison<T> compare)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
