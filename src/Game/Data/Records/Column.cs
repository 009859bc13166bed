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

    public static string[] List(string? text, string separators = ",:/|") =>
        text?.Split(separators.ToCharArray(), StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];
}
