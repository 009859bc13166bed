namespace Thurible.Game.Platform;

/// <summary>The designers' online spreadsheet, with one tab for each table. The shipped game never asks it.</summary>
public interface ISheetService
{
    /// <returns>The answer as it came, which has the form of the packaged tables.</returns>
    /// <exception cref="IOException">The service gave no answer, or refused.</exception>
    string FetchAllTables();
}
