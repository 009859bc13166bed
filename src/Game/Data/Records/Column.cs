namespace Thurible.Game.Data;

/// <summary>Reads the table columns that hold more than plain text.</summary>
public static class Column
{
    /// <summary>The member of exactly that name; unlike <see cref="Enum.Parse{T}(string)"/>, numbers and lists are refused.</summary>
    /// <exception cref="InvalidDataException">There is no such member.</exception>
    public static T Member<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, out var member) && Enum.GetName(member) == name
            ? member
            : throw new InvalidDataException($"\"{name}\" is no member of {typeof(T).Name}");

    /// <summary>
    /// The trimmed pieces, each in its place, so that lists read side by side stay paired; an empty piece is logged and kept.
    /// An empty text is an empty list.
    /// </summary>
    public static string[] List(string? text, string separators = ",:/|")
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        var pieces = text.Split(separators.ToCharArray(), StringSplitOptions.TrimEntries);
        var empty = Array.IndexOf(pieces, "");
        if (empty >= 0) Log.Warn($"The list \"{text}\" has nothing at place {empty}");
        return pieces;
    }
}
