/*
 * Records events into a file of JSON lines and checks that its size stays bounded and that a
 * failed write does no more than lose the event.
 */
using System.Text.Json.Nodes;
using Thurible.Desktop.Services;
using Thurible.Workshop;

namespace Thurible.Tests.Desktop;

public sealed class AnalyticsFileTests
{
    [Fact]
    public void The_newest_events_are_kept_within_the_cap()
    {
        using var game = TestGame.Empty();
        var path = game.Folder.PathOf("events.jsonl");
        var analytics = new AnalyticsFile(path, game.Device, maxBytes: 500);

        // The quote and the line break must be escaped, or the last line read below would not be a
        // whole JSON object.
        for (var i = 0; i < 100; i++) analytics.Record("Battle_Victory", [("StageID", "a\"\nb"), ("Stars", i)]);

        // The pattern also counts any older file kept beside the current one, so together they may
        // reach twice the cap.
        Assert.InRange(Directory.GetFiles(game.Folder.Root, "events*").Sum(file => new FileInfo(file).Length), 500, 1000);
        var last = JsonNode.Parse(File.ReadLines(path).Last())!;
        Assert.Equal(("Battle_Victory", "a\"\nb", 99), ((string)last["event"]!, (string)last["StageID"]!, (int)last["Stars"]!));
    }

    [Fact]
    public void A_file_that_cannot_be_written_only_drops_the_event()
    {
        using var game = TestGame.Empty();
        // The path is that of a folder, which cannot be opened as a file, so the write is bound to
        // fail.
        new AnalyticsFile(game.Folder.Root, game.Device).Record("login", []);
        Assert.Contains(game.Logged, line => line.Contains("login was dropped"));
    }
}
