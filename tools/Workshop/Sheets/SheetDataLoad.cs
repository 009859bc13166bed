using System.CommandLine;
using System.Text.Json;

namespace Thurible.Workshop.Sheets;

/// <summary>Lets designers try the spreadsheet's tables in a game that is already built.</summary>
public static class SheetDataLoad
{
    const string PasswordVariable = "THURIBLE_SHEET_PASSWORD";

    public static Command CreateCommand()
    {
        var endpoint = new Argument<string>("endpoint") { Description = "The address of the spreadsheet's web service." };
        var sheet = new Argument<string>("spreadsheet") { Description = "The spreadsheet's identifier." };
        var into = new Option<string>("--into") { Description = "The Content folder of a built game, whose tables are replaced." };
        var command = new Command("sheets", $"Fetches and parses the tables. The password is read from {PasswordVariable}.")
        {
            endpoint, sheet, into,
        };
        command.SetAction(given =>
        {
            if (Environment.GetEnvironmentVariable(PasswordVariable) is not { Length: > 0 } password
                || !Uri.TryCreate(given.GetRequiredValue(endpoint), UriKind.Absolute, out var address))
            {
                Console.Error.WriteLine($"Give a full address, and set {PasswordVariable}.");
                return 1;
            }
            // The parser's faults are the command's answer, not a failure of the run.
            using var game = TestGame.Empty().ExpectError("Got: ").ExpectError("SaveData Parsing Error!");
            var service = new HttpSheetService(address, given.GetRequiredValue(sheet), password);
            return Refresh(service, given.GetValue(into), Console.Out) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Tables that the game's own parser refuses leave <paramref name="contentFolder"/> as it was.</summary>
    public static bool Refresh(ISheetService service, string? contentFolder, TextWriter output)
    {
        var tables = LocalDataManager.Shared;
        string? answer = null;
        tables.rawResponseCallback.Add(raw => answer = raw);
        tables.loadDataCallback.Add(() => DataLoadFinished(output));
        if (!tables.LoadDataFromSheets(service))
        {
            output.WriteLine($"Got: {tables.loadFault}");
            return false;
        }
        if (contentFolder is null) return true;
        try
        {
            SaveData(LocalData.Read(answer!), contentFolder);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"Got: {fault.Message}");
            return false;
        }
    }

    /// <summary>Says so once the tables have been parsed, and only when the parser took them.</summary>
    public static void DataLoadFinished(TextWriter output)
    {
        if (!LocalDataManager.Shared.LoadFailed) output.WriteLine("Download Success!");
    }

    /// <summary>Puts the tables in a built game's content folder, in place of those packaged with it, all at once.</summary>
    public static void SaveData(LocalData data, string contentFolder)
    {
        var path = Path.Combine(contentFolder, LocalData.ResourcePath);
        File.WriteAllBytes(path + ".new", JsonSerializer.SerializeToUtf8Bytes(data));
        File.Move(path + ".new", path, overwrite: true);
    }
}
