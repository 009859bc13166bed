using System.Runtime.CompilerServices;

namespace Thurible.Workshop.Check;

/// <summary>A row, table or place in the code under inspection. Each test files a fault when it fails, and the rules go on.</summary>
public sealed class Subject(string name, List<string> faults)
{
    public bool That(bool holds, string rule)
    {
        if (!holds) faults.Add($"{name}: {rule}");
        return holds;
    }

    public bool Names(Kind kind, string? id, [CallerArgumentExpression(nameof(id))] string column = "") =>
        That(!string.IsNullOrEmpty(id), $"{column} is empty") && That(kind.Exists(id!), $"no {kind.Name} \"{id}\"");

    /// <summary>Like <see cref="Names"/>, for columns that may be empty.</summary>
    public void MayName(Kind kind, params IEnumerable<string?> ids)
    {
        foreach (var id in ids.Where(id => !string.IsNullOrEmpty(id))) Names(kind, id);
    }

    public void Member<T>(string id, [CallerArgumentExpression(nameof(id))] string column = "") where T : struct, Enum =>
        Names(new(typeof(T).Name, Enum.GetNames<T>().Contains), id, column);

    /// <summary>The numbers are exactly those from <paramref name="first"/> on, in any order.</summary>
    public void Counts(IEnumerable<int> numbers, int first, int count, string what) =>
        That(numbers.Order().SequenceEqual(Enumerable.Range(first, count)), $"{what} must run from {first} to {first + count - 1}");

    public void Unique(IEnumerable<string> ids, string what)
    {
        foreach (var (id, count) in ids.Where(id => id != "").CountBy(id => id)) That(count == 1, $"{what} \"{id}\" is used {count} times");
    }
}
