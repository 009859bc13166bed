namespace Thurible.Game.Data;

/// <summary>An achievement or a daily mission.</summary>
public sealed class RawData_Achievement
{
    const string KillSuffix = "_KILL";

    ItemType? parsedRewardType;

    public string id { get; set; } = "";
    public int priority { get; set; }
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public string category { get; set; } = "";

    /// <summary>Set by the loader.</summary>
    public AchieveCategory category_enum { get; internal set; }
    public string icon { get; set; } = "";

    /// <summary>The event that counts towards it.</summary>
    public string clearCondType { get; set; } = "";
    public int clearContAmount { get; set; }
    public bool isSeq { get; set; }
    public bool isHide { get; set; }
    public string rewardType { get; set; } = "";

    /// <summary>A whole number, or the id of a charm.</summary>
    public string rewardAmount { get; set; } = "";
    public string gpgsId { get; set; } = "";

    /// <summary>The icon may also name a figure's face.</summary>
    public string IconSprite => icon.StartsWith("f_", StringComparison.Ordinal) ? icon : $"ui_{icon}";

    /// <summary>The enemy whose defeats a page of the journal's enemies counts; its text says only "them".</summary>
    public string? KilledUnitId =>
        category_enum == AchieveCategory.UNIT && clearCondType.EndsWith(KillSuffix, StringComparison.Ordinal) ? clearCondType[..^KillSuffix.Length] : null;

    public ItemType RewardType => parsedRewardType ??= Column.Member<ItemType>(rewardType);
}
