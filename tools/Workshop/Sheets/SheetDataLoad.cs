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
            using var game = TestGame.Empty();
            var service = new HttpSheetService(address, given.GetRequiredValue(sheet), password);
            return Refresh(service, given.GetValue(into), Console.Out) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Tables that the game's own parser refuses leave <paramref name="contentFolder"/> as it was.</summary>
    public static bool Refresh(ISheetService service, string? contentFolder, TextWriter output)
    {
        try
        {
            var data = service.FetchAllTables();
            new DesignTables(data).ParseRemaining();
            if (contentFolder is not null)
            {
                var path = Path.Combine(contentFolder, LocalData.ResourcePath);
                File.WriteAllBytes(path + ".new", JsonSerializer.SerializeToUtf8Bytes(data));
                File.Move(path + ".new", path, overwrite: true);
            }
            output.WriteLine("Download Success!");
            return true;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            output.WriteLine($"Got: {fault.Message}");
            return false;
        }
    }
}
