/*
 * Bakes small tables and texts and reads the packed result back, to check how files are joined and
 * how mistakes are reported. The constructor lays down a valid set of sources, and a test adds to
 * it with Write before calling Bake. Sources are written with single quotes for legibility, and
 * Write turns them into JSON's double quotes, so no text here can contain an apostrophe.
 */
using Thurible.Bake;
using Thurible.Bake.Tables;

namespace Thurible.Tests.Bake;

public sealed class TableStepTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thurible-");

    public TableStepTests()
    {
        // The sample values give the columns their types: 0 admits whole numbers only, so a maxGp
        // of 1.5 is refused, while 0.0 also takes the atk of 2.
        Write("tables/headers.json", "{'Text': {'id':'', 'EN_US':'', 'DE_DE':''}, 'Unit': {'id':'', 'maxGp':0, 'atk':0.0}}");
        Write("tables/Unit/b.jsonl", "{'id':'B', 'atk':2}");
        Write("text/EN_US/a.json", "{'T_YES':'Yes', 'T_NO':'No'}");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Files_join_in_name_order_and_English_fills_what_is_not_translated()
    {
        // Z is written after B and sorts after it, so its coming first can only be due to a.jsonl
        // preceding b.jsonl.
        Write("tables/Unit/a.jsonl", "{'id':'Z'}\n");
        Write("text/DE_DE/a.json", "{'T_YES':'Jä'}");
        var data = Bake();
        Assert.Equal(["Z", "B"], data.Rows<RawData_Unit>("Unit").Select(row => row.id));
        Assert.Equal(["Jä", "No"], data.Rows<RawData_Text>("Text").Select(row => row.DE_DE));
    }

    [Theory]
    [InlineData("tables/Unit/c.jsonl", "\n{'id':'B'}", 2, "already in tables/Unit/b.jsonl(1)")]
    [InlineData("tables/Unit/c.jsonl", "{'id':'C'}\n{'id':'D', 'hp':1}", 2, "no column \"hp\"")]
    [InlineData("tables/Unit/c.jsonl", "{'id':'C', 'maxGp':1.5}", 1, "whole number")]
    [InlineData("tables/Unit/c.jsonl", "{'id':'C'}\n\n{'id':", 3, "")]
    [InlineData("tables/Units.jsonl", "{'id':'C'}", 1, "no table Units")]
    [InlineData("text/EN_US/b.json", "{\n'T_A':'a',\n'T_NO':'Nope'\n}", 3, "already in text/EN_US/a.json(1)")]
    [InlineData("text/EN_US/b.json", "{\n'T_A':'a'\n'T_B':'b'\n}", 3, "")]
    [InlineData("text/EN_US/b.json", "{\n'T_A':1\n}", 2, "must be a text")]
    public void A_bad_source_is_named_with_its_line(string path, string text, int line, string message)
    {
        Write(path, text);
        var error = Assert.Single(SourceError.AllIn(Assert.ThrowsAny<Exception>(Bake))!);
        // Only the file names are compared, since path is relative to the content folder.
        Assert.Equal((Path.GetFileName(path), line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    string In(string path) => Path.Combine(folder.FullName, path);

    void Write(string path, string text)
    {
        var file = new FileInfo(In($"content/{path}"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text.Replace('\'', '"'));
    }

    LocalData Bake()
    {
        new Oven(In("content"), In("out"), new BakeCache(In("cache"))).Run([new TableStep()]);
        using var packed = File.OpenRead(In($"out/{LocalData.ResourcePath}"));
        return LocalData.Read(packed);
    }
}
