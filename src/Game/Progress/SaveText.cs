using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Thurible.Game.Progress;

/// <summary>The one form in which a record leaves memory: a JSON array of one object.</summary>
public static partial class SaveText
{
    static readonly Format Json = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        // Leaves the plus of a date's offset as it is.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static string Write(PlayerData record) => JsonSerializer.Serialize([record], Json.PlayerDataArray);

    /// <summary>Null, with the reason logged, unless the text holds a record that can be played.</summary>
    public static PlayerData? Read(string text)
    {
        string? fault;
        try
        {
            var record = JsonSerializer.Deserialize(text, Json.PlayerDataArray)?.FirstOrDefault();
            fault = record is null ? "it holds no record" : FaultOf(record);
            if (fault is null) return record;
        }
        catch (JsonException broken)
        {
            fault = $"broken JSON at {broken.Path}";
        }
        Log.Warn($"A save cannot be used: {fault}.");
        return null;
    }

    internal static bool IsUnknown(WepOwnInfo weapon) => LocalDataManager.Shared.GetWeaponData(weapon.wepId) is null;

    static string? FaultOf(PlayerData record)
    {
        IEnumerable<object?>[] lists = [record.weaponInventory, record.charmInventory, record.achvProgressList, record.clearedStageList];
        if (record.saveMetaVersion != Config.SaveMetaVersion) return $"its version is {record.saveMetaVersion}";
        if (lists.Any(list => list.Contains(null))) return "a list has a hole";
        if (record.techLevel.Count < Config.Upg_Max_Level.Length || record.techLevel.Min() < 0) return "technology levels are missing";
        // A number too large for a float reads as infinity, which could never be written back.
        var floats = record.battleKeyPositions.Sum(at => at.x + at.y + at.z) + record.sfxVolume + record.bgmVolume;
        if (!float.IsFinite(floats)) return "a number is out of range";
        var equipped = record.weaponInventory.Find(weapon => weapon.index == record.equippingWeaponIndex);
        return equipped is null || IsUnknown(equipped) ? "the equipped weapon is missing or unknown" : null;
    }

    [JsonSerializable(typeof(PlayerData[]))]
    sealed partial class Format : JsonSerializerContext;
}
