/*
 * Exercises what the game keeps on disk: saves, the device id, settings, the log and the window's
 * state. The tests share one temporary DataFolder and mostly plant a file, read it through the
 * class in question and compare. Failing writes are staged by FailingDisk, which breaks off at a
 * chosen step while the ordinary Store looks at the same file.
 */
using Microsoft.Extensions.Logging;
using Thurible.Desktop.Storage;

namespace Thurible.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("thurible-").FullName);

    string SavePath => folder.PathOf("save.json");

    IKeyValueStore Store => folder.Store("save.json");

    public void Dispose()
    {
        // The folder is held against a second game, so it is released before it is deleted. One
        // test has already disposed it by then, so a second Dispose must do no harm.
        folder.Dispose();
        Directory.Delete(folder.Root, recursive: true);
    }

    [Fact]
    public void A_store_starts_empty_and_gives_back_texts_and_integers_as_they_were()
    {
        Assert.Empty(Store.Read().Texts);
        // "7" has to come back as a text and not as an integer, and int.MinValue tries the end of
        // the range.
        var content = new StoreContent { Texts = { ["name"] = "\"기사\"\n\\", ["digits"] = "7" }, Integers = { ["gold"] = int.MinValue } };
        Store.Write(content);
        Assert.Equivalent(content, Store.Read(), strict: true);
    }

    [Fact]
    public void Whichever_step_of_a_write_fails_the_old_content_stays_whole()
    {
        // This is also the required order: the draft is complete and flushed before it replaces
        // the file, so until the last step the old content is untouched.
        string[] steps = ["create", "write", "flush", "replace"];
        Store.Write(Saying("old"));
        foreach (var step in steps)
        {
            var failing = new JsonFileStore(SavePath, new FailingDisk(step));
            // A draft left by one failure must not hinder the next write. The new text is longer
            // than the old, so writing in place would show.
            Assert.Throws<StoreUnavailableException>(() => failing.Write(Saying("new and longer")));
            Assert.Equal("old", Store.Read().Texts["word"]);
        }
        var sound = new FailingDisk(null);
        new JsonFileStore(SavePath, sound).Write(Saying("new"));
        Assert.Equal(steps, sound.Steps);
        Assert.Equal("new", Store.Read().Texts["word"]);
    }

    [Fact]
    public void A_store_that_cannot_be_opened_does_not_pass_for_an_empty_one()
    {
        // File.Exists is false for a folder, so a store relying on it would take this for a save
        // not yet made.
        Directory.CreateDirectory(SavePath);
        Assert.Throws<StoreUnavailableException>(Store.Read);
    }

    [Fact]
    public void Damaged_content_is_reported_and_each_version_of_it_can_be_kept_aside()
    {
        // Neither an empty file nor a fraction, a null or an integer beyond 32 bits may be read as
        // content.
        string[] damaged = ["", "{\"a\": \"cut", "[1]", "{\"a\": 1.5}", "{\"a\": null}", "{\"a\": 99999999999}"];
        foreach (var content in damaged)
        {
            File.WriteAllText(SavePath, content);
            Assert.Throws<InvalidDataException>(Store.Read);
            Store.KeepAside();
            // Keeping the same content again must add no file, as the comparison below expects one
            // for each damaged version, with names that sort in the order they were kept.
            Store.KeepAside();
        }
        Assert.Equal(damaged, Directory.GetFiles(folder.Root, "save.json.kept*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_ends_and_then_has_the_same_device_id()
    {
        var id = folder.ReadDeviceId();
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(folder.Root)).Message);
        // Ends the first game, which frees the folder; the id must then come from disk.
        folder.Dispose();
        using var second = new DataFolder(folder.Root);
        Assert.Equal(id, second.ReadDeviceId());
    }

    [Fact]
    public void Settings_are_optional_and_override_the_defaults()
    {
        var path = folder.PathOf("settings.json");
        // Assert.Fail receives the complaints, so any complaint at all fails the test.
        Assert.NotEmpty(Settings.Read(path, Assert.Fail).TimeServers);
        Assert.False(Settings.Read(path, Assert.Fail).Developer);
        // The comma before the closing brace is deliberate and must be accepted. An empty list
        // must override the default servers, not count as unset.
        File.WriteAllText(path, """{ "timeServers": [], "cloudFolder": "/sync", "developer": true, }""");
        var settings = Settings.Read(path, Assert.Fail);
        Assert.Equal((0, "/sync", true), (settings.TimeServers.Count, settings.CloudFolder, settings.Developer));
    }

    /// <summary>
    /// One bad entry discards them all: the valid cloudFolder beside the bad timeServers is not
    /// kept. Names are case-sensitive, so cloudfolder is unknown.
    /// </summary>
    [Theory]
    [InlineData("""{ "cloudFolder": "/sync", """, "settings.json")]
    [InlineData("""[]""", "object")]
    [InlineData("""{ "cloudFolder": "/sync", "timeServers": [null] }""", "timeServers must")]
    [InlineData("""{ "cloudFolder": 3 }""", "cloudFolder must")]
    [InlineData("""{ "storePage": "file:///bin/sh" }""", "storePage must")]
    [InlineData("""{ "storePage": "calc.exe" }""", "storePage must")]
    [InlineData("""{ "cloudfolder": "/sync" }""", "no setting named cloudfolder")]
    [InlineData("""{ "developer": "yes" }""", "developer must")]
    public void Bad_settings_are_explained_and_give_the_defaults(string json, string explanation)
    {
        var (path, complaint) = (folder.PathOf("settings.json"), "");
        File.WriteAllText(path, json);
        Assert.Equivalent(new Settings(), Settings.Read(path, text => complaint = text));
        Assert.Contains(explanation, complaint);
    }

    [Fact]
    public void The_log_stops_growing_at_its_limit()
    {
        var log = new FileLog(folder.PathOf("log.txt"));
        // Thirty entries of a tenth of the limit come to three times what is allowed. The entry
        // that crosses the limit is still written whole, hence the margin of 1.2.
        for (var i = 0; i < 30; i++) log.LogError("{Fault}", new string('x', FileLog.MostBytes / 10));
        Assert.InRange(new FileInfo(folder.PathOf("log.txt")).Length, FileLog.MostBytes, FileLog.MostBytes * 1.2);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("{\"fullScreen\": 1}", false)]
    [InlineData("[true]", false)]
    [InlineData("{\"fullScr", false)]
    [InlineData("{\"fullScreen\": true}", true)]
    public void The_window_opens_full_screen_only_when_it_was_left_so(string? kept, bool isFullScreen)
    {
        var path = folder.PathOf("window.json");
        if (kept is not null) File.WriteAllText(path, kept);
        var memory = new WindowMemory(path, Disk.Real);
        Assert.Equal(isFullScreen, memory.FullScreen);
        // Setting the value has to write it at once, even over damaged content, because the next
        // line reads it with a new WindowMemory.
        memory.FullScreen = !isFullScreen;
        Assert.Equal(!isFullScreen, new WindowMemory(path, Disk.Real).FullScreen);
    }

    static StoreContent Saying(string word) => new() { Texts = { ["word"] = word } };

    /// <summary>
    /// Notes each step of a write and throws at the one named, or at none for null. Creating,
    /// flushing and replacing fail before they touch the disk.
    /// </summary>
    sealed class FailingDisk(string? failing) : Disk
    {
        public List<string> Steps { get; } = [];

        protected override FileStream Create(string path)
        {
            Take("create");
            return base.Create(path);
        }

        protected override void Write(FileStream file, ReadOnlySpan<byte> content)
        {
            // All but the last four bytes are written before the failure, leaving a truncated
            // draft as a full disk would. The content must be at least four bytes long.
            base.Write(file, content[..^4]);
            Take("write");
            base.Write(file, content[^4..]);
        }

        protected override void Flush(FileStream file)
        {
            Take("flush");
            base.Flush(file);
        }

        protected override void Replace(string draft, string path)
        {
            Take("replace");
            base.Replace(draft, path);
        }

        void Take(string step)
        {
            Steps.Add(step);
            if (step == failing) throw new IOException("The disk is full.");
        }
    }
}
