/*
 * Helpers for lists, lists kept by key, text flags and callback chains. The splitting, sorting and
 * removing helpers for plain lists return new lists and leave their input alone, and MergeList
 * puts a new list in its ref argument. AddList, the dictionary helpers and the flag helpers change
 * the collection that they are given.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvane;

public static partial class CommonFunction
{
    /// <summary>Deals the values out in turn.</summary>
    public static List<List<int>> SplitListInt(List<int> values, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        // Five values with a count of 2 give the values at 0, 2 and 4, then those at 1 and 3. A
        // count above the number of values leaves the last lists empty.
        return [.. Enumerable.Range(0, count).Select(hand => values.Where((_, i) => i % count == hand).ToList())];
    }

    public static List<int> ListOrderbyDescending(List<int> values) => [.. values.OrderDescending()];

    /// <summary>Appends a live item unless it is there.</summary>
    public static void AddList<T>(List<T>? list, T? item) where T : SceneObject
    {
        if (list is not null && item.IsAlive() && !list.Contains(item))
        {
            list.Add(item);
        }
    }

    public static void MergeList<T>(List<T> source, ref List<T> target) where T : SceneObject
    {
        // Copied first, so that other holders of the old list do not see the additions.
        target = [.. target];
        foreach (var item in source)
        {
            AddList(target, item);
        }
    }

    /// <summary>
    /// Drops every occurrence of an unwanted value and keeps the order and duplicates of the rest.
    /// </summary>
    public static List<T> RemoveList<T>(List<T> items, List<T> unwanted) => items.FindAll(item => !unwanted.Contains(item));

    /// <summary>A copy without the item. Null stands for the destroyed elements too.</summary>
    public static List<T> RemoveListTiem<T>(List<T> items, T? unwanted) where T : SceneObject =>
        items.FindAll(item => unwanted is null ? item.IsAlive() : item is null ? unwanted.IsAlive() : item != unwanted);

    public static void AddDicList<K, T>(K key, T item, Dictionary<K, List<T>> lists) where K : notnull
    {
        // Keeps a list that the key already has and only fills in a missing one.
        lists.TryAdd(key, []);
        if (!lists[key].Contains(item))
        {
            lists[key].Add(item);
        }
    }

    /// <summary>
    /// An unknown key is ignored, and a list that becomes empty stays under its key.
    /// </summary>
    public static void RemoveDicList<K, T>(K key, T item, Dictionary<K, List<T>> lists) where K : notnull =>
        lists.GetValueOrDefault(key)?.Remove(item);

    /// <summary>Whether the lists share an element.</summary>
    public static bool IsContainsListList<T>(List<T> first, List<T> second) => first.Exists(second.Contains);

    /// <summary>Whether the first list holds all of the second.</summary>
    public static bool IsContainsListList2<T>(List<T> first, List<T> second) => second.TrueForAll(first.Contains);

    public static void SetListFlag(string flag, [NotNull] ref List<string>? flags) => IsSetListFlag(flag, ref flags);

    public static bool IsListFlag(string flag, List<string>? flags) => flags?.Contains(flag) == true;

    /// <summary>Sets the flag, and tells whether it was set before.</summary>
    public static bool IsSetListFlag(string flag, [NotNull] ref List<string>? flags)
    {
        flags ??= [];
        var wasSet = flags.Contains(flag);
        if (!wasSet)
        {
            flags.Add(flag);
        }

        return wasSet;
    }

    /// <summary>Appends the callback unless the chain already calls a method of that name.</summary>
    public static void AddAction(Action callback, string methodName, ref Action? chain)
    {
        // Only names are compared, so a method of the same name on another object also blocks the
        // callback. The name must be that of the callback's own method for a repeat to be noticed.
        // A null chain yields null, which is not true, so the callback is added.
        if (chain?.GetInvocationList().Any(handler => handler.Method.Name == methodName) != true)
        {
            chain += callback;
        }
    }

    /// <summary>
    /// Takes out the last matching entry; the chain becomes null when none is left.
    /// </summary>
    public static void RemoveAction(Action callback, ref Action? chain) => chain -= callback;

    public static bool IsTargetNotNull(params object?[] values) => Array.TrueForAll(values, value => value is not null);

    /// <summary>
    /// Only a List&lt;object&gt; passes: a List&lt;string&gt; of any length gives false, because
    /// List is not covariant.
    /// </summary>
    public static bool IsObjectLength(object? value, int length) => value is List<object> list && list.Count >= length;

    public static void ReSolveAnimationClipsLengthToDic(IEnumerable<Clip>? clips, out Dictionary<string, float> lengths)
    {
        lengths = [];
        foreach (var clip in clips ?? [])
        {
            // Of clips that share a name, the last one sets the length.
            lengths[clip.Name] = clip.Length;
        }
    }
}
