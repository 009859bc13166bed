namespace Thurible.Game.Data;

// Every list here is new and in row order; the caller may keep or change it.
public sealed partial class LocalDataManager
{
    public int GetAllCompanionCount() => Tables.Companions.Count;

    public List<RawData_Companion> GetAllCompanionData() => [.. Tables.Companions.Values];

    public RawData_Companion? GetRandomCompanionInTier(int tier)
    {
        var candidates = GetAllCompanionData().FindAll(row => row.tier == tier);
        if (candidates.Count > 0) return candidates[Rng.Range(0, candidates.Count)];
        Log.Error($"There is no companion in tier {tier}");
        return null;
    }

    /// <summary>Decoration, so it draws from the cosmetic stream and leaves the rules' draws as they were.</summary>
    public string? GetNpcTalkData_RandomOne(string npcId) =>
        GetNpcTalkData(npcId) is { } lines ? lines[Rng.Cosmetic.Range(0, lines.Count)] : null;

    public List<RawData_Stage> GetAllStageData() => [.. Tables.Stages.Values];

    public List<RawData_Stage> GetAllStageData_Story() => [.. Tables.Stages.Values.Where(row => row.stageType is "BOSS" or "FIELD")];

    public List<RawData_Stage_Chal> GetAllStageData_Chal() => [.. Tables.Challenges.Values];

    public List<RawData_Weapon> GetAllWeaponData() => [.. Tables.Weapons.Values];

    public List<RawData_Weapon> GetWeaponData(int tier) => [.. Tables.Weapons.Values.Where(row => row.tier == tier)];

    public List<RawData_Weapon> GetGachableWeaponData(int tier) => GetWeaponData(tier).FindAll(row => row.isGacha);

    public List<RawData_Charm> GetAllCharmData() => [.. Tables.Charms.Values];

    public List<RawData_Achievement> GetAllAchievementData() => [.. Tables.Achievements.Values];

    public List<RawData_Achievement> GetAllAchievementDataByType(AchieveCategory category) =>
        [.. Tables.Achievements.Values.Where(row => row.category_enum == category)];

    public List<RawData_Wave> GetWaveData(string waveId) => [.. Tables.Waves.GetValueOrDefault(waveId, [])];

    /// <summary>The chapters that the player has unlocked.</summary>
    public List<RawData_Story> GetCurrentStoryData() =>
        [.. Tables.Stories.Values.Where(row => PlayerDataManager.Shared.CheckStageCleared(row.unlockStage))];

    public RawData_Story? GetLastStoryData() => GetCurrentStoryData().MaxBy(row => row.index);

    public List<RawData_MetaSkill> GetMetaSkillDataByCategory(TechType type) =>
        [.. Tables.MetaSkills.Values.Where(row => row.category == Enum.GetName(type))];

    public List<RawData_IAP> GetAllIAPDataByType(ShopItemCategory category) =>
        [.. Tables.ShopItems.Values.Where(row => row.type == Enum.GetName(category))];

    public List<RawData_IAP> GetAllIAPData_Resource() => GetAllIAPDataByType(ShopItemCategory.RESOURCE);

    /// <summary>The stored table itself, which no one may change.</summary>
    public IReadOnlyDictionary<string, RawData_Perk> GetAllPerkData() => Tables.Perks;

    /// <summary>The first in table order whose save-record index is <paramref name="index"/>; a miss is not logged.</summary>
    public RawData_Companion? GetCompanionDataFromUnitindex(int index) => Tables.Companions.Values.FirstOrDefault(row => row.index == index);
}
