using System.Text.Json;
using Thurible.Desktop.Services;

namespace Thurible.Desktop.Storage;

/// <summary>What the optional settings.json in the data folder may say.</summary>
public sealed record Settings
{
    /// <summary>Hosts that answer the daytime protocol; with none, the machine's clock is trusted.</summary>
    public IReadOnlyList<string> TimeServers { get; init; } = ["time.nist.gov", "time-a-g.nist.gov"];

    /// <summary>A folder that the player syncs between machines; without one, signing in fails.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>The web page that the rating popup offers; without one it offers none.</summary>
    public string? StorePage { get; init; }

    /// <summary>The name under which scores are kept.</summary>
    public string LeaderboardId { get; init; } = "clear_rate";

    /// <summary>Shows the developer's shortcuts in the camp and in battle.</summary>
    public bool Developer { get; init; }

    /// <summary>A file with anything wrong in it counts for nothing, and <paramref name="complain"/> is told why.</summary>
    public static Settings Read(string path, Action<string> complain)
    {
        try
        {
            if (Disk.Real.Read(path) is not { } bytes) return new();
            using var document = JsonDocument.Parse(new MemoryStream(bytes),
                new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it must hold one JSON object.");
            return document.RootElement.EnumerateObject().Aggregate(new Settings(), Apply);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || Disk.Refused(fault))
        {
            complain($"{path} is ignored and the defaults are used: {fault.Message}");
            return new();
        }
    }

    static Settings Apply(Settings settings, JsonProperty entry) => (entry.Name, entry.Value.ValueKind) switch
    {
        ("timeServers", JsonValueKind.Array) when entry.Value.EnumerateArray().All(IsText) =>
            settings with { TimeServers = [.. entry.Value.EnumerateArray().Select(host => host.GetString()!)] },
        ("timeServers", _) => throw new JsonException("timeServers must be a list of host names."),
        ("cloudFolder", JsonValueKind.String or JsonValueKind.Null) =>
            settings with { CloudFolder = IsText(entry.Value) ? entry.Value.GetString() : null },
        ("cloudFolder", _) => throw new JsonException("cloudFolder must be the path of a folder."),
        ("storePage", JsonValueKind.Null) => settings with { StorePage = null },
        ("storePage", JsonValueKind.String) when WebPage.At(entry.Value.GetString()) is not null =>
            settings with { StorePage = entry.Value.GetString() },
        ("storePage", _) => throw new JsonException("storePage must be an http or https address."),
        ("leaderboardId", _) when IsText(entry.Value) => settings with { LeaderboardId = entry.Value.GetString()! },
        ("leaderboardId", _) => throw new JsonException("leaderboardId must be a name."),
        ("developer", JsonValueKind.True or JsonValueKind.False) => settings with { Developer = entry.Value.GetBoolean() },
        ("developer", _) => throw new JsonException("developer must be true or false."),
        _ => throw new JsonException($"there is no setting named {entry.Name}."),
    };

    static bool IsText(JsonElement value) => value.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(value.GetString());
}
