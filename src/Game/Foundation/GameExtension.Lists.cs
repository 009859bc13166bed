using System.Text;

namespace Thurible.Game.Foundation;

// Lists used as queues, stacks and sets.
public static partial class GameExtension
{
    /// <summary>The element <paramref name="index"/> places from the end: 0 is the last.</summary>
    public static T Backward<T>(this IReadOnlyList<T> self, int index) => self[self.Count - 1 - index];

    public static void AddUnique<T>(this List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }

    /// <summary>Each of <paramref name="other"/> that is not there by then, so that repeats in it come once.</summary>
    public static List<T> AddRangeUnique<T>(this List<T> self, IEnumerable<T> other)
    {
        foreach (var item in other) self.AddUnique(item);
        return self;
    }

    /// <summary>Takes one equal element away for each of <paramref name="other"/>.</summary>
    public static List<T> SubtractRange<T>(this List<T> self, IEnumerable<T> other)
    {
        foreach (var item in other) self.Remove(item);
        return self;
    }

    /// <summary>A new list of the distinct elements, each where it first came.</summary>
    public static List<T> GetUnique<T>(this IEnumerable<T> self) => [.. self.Distinct()];

    public static bool IsAllUnique<T>(this IReadOnlyCollection<T> self) => self.Distinct().Count() == self.Count;

    public static List<T> Clone<T>(this IEnumerable<T> self) => [.. self];

    public static object?[] ToObjectArray<T>(this IEnumerable<T> self) => [.. self.Select(item => (object?)item)];

    public static T[] ToReverseArray<T>(this IReadOnlyList<T> list)
    {
        var reversed = new T[list.Count];
        for (var i = 0; i < list.Count; i++) reversed[i] = list[list.Count - 1 - i];
        return reversed;
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>The texts of up to <paramref name="count"/> elements from <paramref name="begin"/>, with the separator between them.</summary>
    public static string JoinString<T>(this IReadOnlyList<T> list, int begin, int count, string? join_str)
    {
        var joined = new StringBuilder();
        for (var i = begin; i < Math.Min(begin + count, list.Count); i++)
        {
            if (i > begin) joined.Append(join_str);
            joined.Append(list[i]);
        }
        return joined.ToString();
    }
}
