/*
 * Tests the sheet download end to end against a small HTTP server on the loopback address. The
 * constructor starts the listener, Service aims a client at it, and Answer plays the server for
 * one request. The tests then compare the result of Refresh with the output, the installed file
 * and the tables that LocalDataManager holds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Thurible.Tests.Game.Data;
using Thurible.Workshop;
using Thurible.Workshop.Sheets;

namespace Thurible.Tests.Workshop;

public sealed class SheetTests : IDisposable
{
    const string Password = "opensesm";

    readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Port 0 lets the system pick a free port, so LocalEndpoint names the real one only after
    /// Start.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly StringWriter output = new();

    public SheetTests()
    {
        server.Start();
        // Makes the folder but not the file, so File.Exists can later tell whether the refresh
        // installed it.
        Directory.CreateDirectory(Path.GetDirectoryName(Installed)!);
    }

    string Installed => Path.Combine(game.Folder.Root, LocalData.ResourcePath);

    HttpSheetService Service(double seconds = 30) =>
        new(new Uri($"http://{server.LocalEndpoint}/"), "sheet", Password) { Timeout = TimeSpan.FromSeconds(seconds) };

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("{'id':'NEW'}", true)]
    [InlineData("{'id':'NEW', 'coolTime':'long'}", false)]
    public async Task Only_tables_that_parse_are_a_success_and_are_installed(string skill, bool good)
    {
        if (!good) game.ExpectError("Got: ").ExpectError("SaveData Parsing Error!");
        // Refresh blocks until it has a reply, so the server's side has to run on another thread.
        var request = Task.Run(() => Answer(TableFixture.Packaged.Plus("Skill", skill).Bytes()));
        Assert.Equal(good, SheetDataLoad.Refresh(Service(), game.Folder.Root, output));
        Assert.Matches($"(?s)^POST .*spreadsheetId=sheet&password={Password}$", await request);
        Assert.Equal((good, good), ($"{output}".Contains("Download Success!"), File.Exists(Installed)));
        if (!good) return;
        // The new skill must be in the file itself, in the tables already in memory, and in those
        // tables after a reload.
        using var installed = File.OpenRead(Installed);
        Assert.Contains("NEW", new DesignTables(LocalData.Read(installed)).Skills);
        Assert.Contains("NEW", LocalDataManager.Shared.Tables.Skills);
        Assert.True(LocalDataManager.Shared.LoadDataFromLocalData());
        Assert.Contains("NEW", LocalDataManager.Shared.Tables.Skills);
    }

    [Fact]
    public void Silence_ends_in_a_failure_that_does_not_show_the_password()
    {
        game.ExpectError("gave no tables");
        // The listener is started but nobody accepts or answers, so only the short timeout ends
        // the request.
        Assert.False(SheetDataLoad.Refresh(Service(seconds: 0.05), game.Folder.Root, output));
        Assert.Empty(LocalDataManager.Shared.Tables.Units);
        Assert.DoesNotContain(Password, $"{output}");
    }

    [Fact]
    public void The_password_never_leaves_the_machine_in_the_clear()
    {
        // The name cannot resolve, so matching the message tells a refusal of plain http from a
        // failed lookup.
        var service = new HttpSheetService(new Uri("http://sheets.invalid/"), "sheet", Password);
        Assert.Contains("only over https", Assert.Throws<IOException>(service.FetchAllTables).Message);
    }

    /// <returns>The request.</returns>
    string Answer(byte[] body)
    {
        using var client = server.AcceptTcpClient();
        // The password ends the request body, so reading stops there; one more read would block,
        // as the client is by then waiting for its reply.
        var (stream, request) = (client.GetStream(), "");
        while (!request.EndsWith(Password) && stream.ReadByte() is >= 0 and var next) request += (char)next;
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"));
        stream.Write(body);
        return request;
    }
}
