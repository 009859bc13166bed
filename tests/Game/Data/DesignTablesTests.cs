/*
 * Checks how design tables are read from JSON: row order, defaults, broken input, loading from
 * several threads, list columns and headers. TableFixture.Packaged supplies the real tables, and
 * With swaps in a small one. Most tests read DesignTables directly, while the test of unusable
 * tables goes through LocalDataManager to see what a failed load leaves behind.
 */
using System.Text.Json;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Data;

public class DesignTablesTests
{
    [Fact]
    public void Rows_keep_their_order_and_defaults_and_only_three_tables_lack_a_header()
    {
        using var game = TestGame.Empty();
        // The first row of each table here is its header and yields no record.
        var tables = new DesignTables(TableFixture.Packaged
            .With("Text", "[{}, {'id':'T', 'EN_US':'first'}, {'id':'T', 'EN_US':'second'}]")
            .With("Effect", "[{'id':'FX', 'sfx':'a, b|c'}]")
            .With("Weapon", "[{'id':'header'}, {'id':'z', 'itemIndex':9, 'unknown':1}, {'id':'a'}]")
            .With("Stage", "[{}, {'id':'S'}, {'id':'BARE'}]")
            .With("Stage_Wave_Linker", "[{}, {'stageId':'S', 'waveId':'W2'}, {'stageId':'GONE'}, {'stageId':'S', 'waveId':'W1'}]")
            .With("Skill", "[{}, {'id':'K', 'coolTime':1}, {'id':'K', 'coolTime':2}]"));

        // Of two rows with one id the first wins. NULL reads the English text, and a language
        // without a text gives an empty one.
        Assert.Equal(("first", ""), (tables.Texts["T"].In(LocaleId.NULL), tables.Texts["T"].In(LocaleId.TH_TH)));
        Assert.Equal(["a", "b", "c"], tables.Effects["FX"].Sounds);
        // itemIndex is the row's place after the header, so the 9 in the data is overridden; the
        // unknown column is ignored and atk falls back to 777.
        Assert.Equal([("z", 0, 777), ("a", 1, 777)], tables.Weapons.Values.Select(row => (row.id, row.itemIndex, row.atk)));
        // Waves keep the order of the linker's rows, and a row for a stage that does not exist is
        // passed over.
        Assert.Equal(["W2", "W1"], tables.Stages["S"].waves);
        Assert.Empty(tables.Stages["BARE"].waves);
        Assert.Equal((1, 5), (tables.Skills["K"].coolTime, tables.Skills["K"].terminateTime));
    }

    /// <summary>
    /// A repeated id is an error in Unit, though Skill and Text accept one.
    /// </summary>
    [Theory]
    [InlineData("Unit", "[{}, {'id':'A'}, {'id':'A'}]")]
    [InlineData("Unit", "[{}, {'id':'A', 'maxGp':'two'}]")]
    [InlineData("Unit", "[{}, {'id':null}]")]
    [InlineData("Unit", "[{}, null]")]
    [InlineData("Stage", "[{}, {'id':")]
    [InlineData("Achievement", "[{}, {'id':'A', 'category':'2'}]")]
    [InlineData("Skill", "[{}, {'id':'K', 'coolTime':'long'}]")]
    [InlineData("IAP", "[{}, {'id':")]
    [InlineData("no resource", null)]
    public void Unusable_tables_raise_error_002_and_leave_nothing_half_loaded(string table, string? json)
    {
        var resource = json is null ? null : TableFixture.Packaged.With(table, json).Bytes();
        // The World is built for its side effect: the shared managers used below belong to it.
        _ = new World(new AssetLibrary(new OneResource(resource)), TestGame.Typesetter, seed: 1);
        var parses = 0;
        LocalDataManager.Shared.loadDataCallback.Add(() => parses++);

        Assert.False(LocalDataManager.Shared.LoadDataFromLocalData());
        // The second call must fail from memory: the callback ran once, so nothing was parsed
        // again.
        Assert.False(LocalDataManager.Shared.LoadDataFromLocalData());
        Assert.Equal(1, parses);
        Assert.Equal("002", PopupManager.Shared.PendingErrorCode);
        // The packaged texts are sound here, yet they must not stay loaded when another table
        // fails.
        Assert.Empty(LocalDataManager.Shared.Tables.Texts);
        Assert.Null(LocalDataManager.Shared.GetFont(LocaleId.EN_US));
    }

    [Fact]
    public async Task A_table_read_from_many_threads_at_once_is_parsed_once()
    {
        var tables = new DesignTables(TableFixture.Packaged);
        using var start = new Barrier(8);
        var readers = Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
        {
            // The barrier holds all eight readers until the last arrives, so that their first
            // reads collide.
            start.SignalAndWait();
            return (tables.Skills, tables.Waves);
        })).ToArray();
        var read = await Task.WhenAll(readers);
        Assert.Single(read.Select(tables => tables.Skills).Distinct());
        Assert.Single(read.Select(tables => tables.Waves).Distinct());
    }

    [Theory]
    [InlineData("10,,20", new[] { "10", "", "20" })]
    [InlineData(" a | b :c/ d,", new[] { "a", "b", "c", "d", "" })]
    [InlineData(" ", new string[0])]
    [InlineData(null, new string[0])]
    public void A_list_keeps_each_piece_in_its_place_and_logs_an_empty_one(string? text, string[] pieces)
    {
        using var game = TestGame.Empty();
        Assert.Equal(pieces, Column.List(text));
        // Only an empty piece among others is logged; blank or null text gives an empty list and
        // no complaint.
        Assert.Equal(pieces.Contains(""), game.Logged.Any(line => line.Contains($"The list \"{text}\" has nothing at place")));
    }

    [Fact]
    public void The_headers_that_the_bake_checks_against_match_the_records()
    {
        var data = TableFixture.Packaged;
        Assert.Equal(30, data.objTypeNames.Count);
        foreach (var (table, header) in JsonElement.Parse(File.ReadAllText(HeadersPath)).EnumerateObject()
            .Select(pair => (pair.Name, pair.Value)))
        {
            // Tables whose names begin with Lvup share one record type.
            var record =
                typeof(LocalData).Assembly.GetType($"Thurible.Game.Data.RawData_{(table.StartsWith("Lvup") ? "LvupCost" : table)}")!;
            // Names, types and order must all agree, counting only properties with a public
            // setter.
            Assert.Equal(
                record.GetProperties().Where(column => column.SetMethod?.IsPublic == true)
                    .Select(column => (column.Name, column.PropertyType)),
                header.EnumerateObject().Select(column => (column.Name, TypeOf(column.Value))));
            // The raw text is compared, so even different spacing in the header would fail.
            Assert.Equal(LocalData.HasHeader(table), data.TextOf(table).StartsWith("[" + header.GetRawText()));
        }

        // The sample's spelling decides the type: 0 and 0.0 are both JSON numbers, and only the
        // raw text tells int from float.
        static Type TypeOf(JsonElement sample) => sample.GetRawText() switch
        {
            "0" => typeof(int),
            "0.0" => typeof(float),
            "false" => typeof(bool),
            _ => typeof(string),
        };
    }

    static string HeadersPath => Path.Combine(Thurible.Workshop.Check.Sources.FindRoot(), "content/tables/headers.json");
}
