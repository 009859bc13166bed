using System.Text.Json;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Data;

static class TableFixture
{
    public static LocalData Packaged => LocalData.ReadPackaged(TestGame.Assets.Resources);

    /// <summary>Replaces a table's text. Single quotes stand for double ones.</summary>
    public static LocalData With(this LocalData data, string table, string json)
    {
        data.jsonData[data.objTypeNames.IndexOf(table)] = json.Replace('\'', '"');
        return data;
    }

    /// <summary>Appends rows to a table. Single quotes stand for double ones.</summary>
    public static LocalData Plus(this LocalData data, string table, string rows)
    {
        var index = data.objTypeNames.IndexOf(table);
        data.jsonData[index] = $"{data.jsonData[index][..^1]},{rows.Replace('\'', '"')}]";
        return data;
    }

    public static byte[] Bytes(this LocalData data) => JsonSerializer.SerializeToUtf8Bytes(data);
}

sealed class OneResource(byte[]? bytes) : IResources
{
    public Stream? Open(string path) => bytes is not null && path == LocalData.ResourcePath ? new MemoryStream(bytes) : null;
}
