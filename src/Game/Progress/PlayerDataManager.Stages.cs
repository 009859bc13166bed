namespace Thurible.Game.Progress;

public enum E_WorldType { STORY, CHALLANGE }

// Stage clears, and what they reveal on the maps.
public sealed partial class PlayerDataManager
{
    public const string TutorialStageId = "STAGE_HOME";

    readonly HashSet<string> revealedStages = [];

    /// <summary>The stage of this run's last victory.</summary>
    public string justClearedStageId { get; set; } = "";

    /// <summary>That victory was the stage's first.</summary>
    public bool isFirstStageCleared { get; set; }

    /// <summary>The story stage of this run's last battle, won or lost; empty before the first.</summary>
    public string lastStoryStageId { get; private set; } = "";

    /// <summary>Notes the stage whose battle is starting, so that the world map can open where the player left it.</summary>
    public void EnterStage(RawData_Stage stage)
    {
        if (WorldOf(stage) == E_WorldType.STORY) lastStoryStageId = stage.id;
    }

    /// <summary>Records a victory, pays it and saves.</summary>
    /// <param name="getGold">The battle's gold, already doubled, like the boxes' amounts.</param>
    public void SaveStageCleared(RawData_Stage stage, int star, int getGold, IEnumerable<ItemBoxDef> dropBoxDefs)
    {
        justClearedStageId = stage.id;
        isFirstStageCleared = !CheckStageCleared(stage.id);
        RecordStars(stage, star);
        AddGold_WithoutPerkFx(getGold);
        foreach (var box in dropBoxDefs) OpenBox(box);
        SetAchvEvent(stage.clearAchv, 1);
        if (stage.StageType == StageType.CHAL) IncreaseChalStageLevel(stage.id);

        (string, object)[] result = [("StageID", stage.id), ("EarnGold", getGold), ("Stars", star)];
        if (isFirstStageCleared) SendHeroEvent("Battle_FirstVictory", result);
        SendHeroEvent("Battle_Victory", result);
        if (stage.bossHidden) AnalyticsManager.Shared.SendEvent($"StageClear_{stage.id}");

        UpdateRevealedStage();
        AutoSave();
    }

    /// <summary>The empty id, which names no condition, counts as cleared; null never does.</summary>
    public bool CheckStageCleared(string? stageId) => stageId == "" || GetClearedStageInfo(stageId) is not null;

    public StageClearInfo? GetClearedStageInfo(string? stageId)
    {
        foreach (var clear in playerData.clearedStageList)
            if (clear.stageId == stageId) return clear;
        return null;
    }

    public IReadOnlyList<StageClearInfo> GetAllClearedStageInfo() => playerData.clearedStageList;

    public List<StageClearInfo> GetAllClearedStageInfo_Story() => ClearsIn(E_WorldType.STORY);

    public string? GetFarthestClearedStage(E_WorldType world) => ClearsIn(world).LastOrDefault()?.stageId;

    /// <summary>The stage that follows the farthest cleared one; null when nothing of that world is cleared.</summary>
    public string? GetFarthestPlayableStage(E_WorldType world)
    {
        var farthest = GetFarthestClearedStage(world);
        return Tables.GetAllStageData().FirstOrDefault(stage => stage.prevStage == farthest && WorldOf(stage) == world)?.id;
    }

    public void UpdateRevealedStage()
    {
        revealedStages.Clear();
        revealedStages.UnionWith(["", TutorialStageId]);
        foreach (var stage in Tables.GetAllStageData())
            if (CheckStageCleared(stage.id) || CheckStageCleared(stage.prevStage)) revealedStages.Add(stage.id);
    }

    public bool CheckStageRevealed(string stageId) => revealedStages.Contains(stageId);

    public bool IsDiedBeforeInTheStage(string stageId) => stageId != "" && playerData.diedBeforeStageList.Contains(stageId);

    public void SetDiedInStage(string stageId) => playerData.diedBeforeStageList.AddUnique(stageId);

    static E_WorldType WorldOf(RawData_Stage stage) => stage.StageType == StageType.CHAL ? E_WorldType.CHALLANGE : E_WorldType.STORY;

    List<StageClearInfo> ClearsIn(E_WorldType world) =>
        playerData.clearedStageList.FindAll(clear => Tables.GetStageData(clear.stageId) is { } stage && WorldOf(stage) == world);

    // A story stage pays each star once; a challenge pays them all, and gets a new entry, on every clear.
    void RecordStars(RawData_Stage stage, int star)
    {
        var clear = stage.StageType == StageType.CHAL ? null : GetClearedStageInfo(stage.id);
        if (clear is null) playerData.clearedStageList.Add(clear = new() { stageId = stage.id, star = 0 });
        foreach (var (type, amount) in stage.StarRewards.Take(star).Skip(clear.star)) GetItem(type, amount);
        clear.star = Math.Max(clear.star, star);
    }

    void OpenBox(ItemBoxDef box)
    {
        switch (box.itemType)
        {
            case ItemType.GOLD: AddGold_WithoutPerkFx(AmountIn(box.itemAmount)); break;
            case ItemType.DIA: AddDia_WithoutPerkFx(AmountIn(box.itemAmount)); break;
            case ItemType.WEAPON: AcquireWeapon(box.itemAmount); break;
        }
    }
}
