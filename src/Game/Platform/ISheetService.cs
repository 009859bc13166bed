namespace Thurible.Game.Platform;

/// <summary>The designers' online spreadsheet, with one tab for each table. The shipped game never asks it.</summary>
public interface ISheetService
{
    /// <exception cref="IOException">The service gave no answer, or refused.</exception>
    /// <exception cref="InvalidDataException">The answer is not a list of tables.</exception>
    LocalData FetchAllTables();
}
