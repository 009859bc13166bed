/*
 * Answers lookups by id in the design tables. Nearly all go through Find, which hands back the
 * table's own row, or logs the miss and returns null; each caller of Find picks the table, the log
 * level and the message. Tables is read anew on every call, so lookups see a newly loaded set at
 * once, and before a load they search DesignTables.Empty. The two index lookups turn a miss into
 * -1, which must be ruled out before it is used as a place in a list.
 */
namespace Thurible.Game.Data;

public sealed partial class LocalDataManager
{
    public RawData_Unit? GetUnitData(string? unitId) => Find(Tables.Units, unitId, Log.Error, "There is no UnitData : {0}");

    public RawData_Companion? GetCompanionData(string? companionId) =>
        Find(Tables.Companions, companionId, Log.Error, "There is no CompanionData : {0}");

    public RawData_Companion? GetCompanionDataFromUnitID(string? unitId) =>
        Find(Tables.CompanionsByUnit, unitId, Log.Error, "There is no CompanionData where unitId is => {0}");

    /// <summary>
    /// Hands out the table's own list, not a copy: a caller that changes it changes the lines for
    /// every later lookup.
    /// </summary>
    public List<string>? GetNpcTalkData(string? npcId) => Find(Tables.NpcTalks, npcId, Log.Error, "There is no NPC Talk Data : {0}");

    public RawData_Bullet? GetBulletData(string? bulletId) => Find(Tables.Bullets, bulletId, Log.Info, "There is no BulletData : {0}");

    public RawData_Effect? GetEffectData(string? effectId) => Find(Tables.Effects, effectId, Log.Info, "There is no EffectData : {0}");

    public RawData_Stage? GetStageData(string? stageId) => Find(Tables.Stages, stageId, Log.Info, "{0} is not here : GetStageData");

    public RawData_Stage_Chal? GetStageData_Chal(string? stageId) =>
        Find(Tables.Challenges, stageId, Log.Info, "{0} is not here : stageData_Chal");

    public RawData_Weapon? GetWeaponData(string? weaponId) => Find(Tables.Weapons, weaponId, Log.Info, "Weapon Id : {0} is not here");

    public RawData_Charm? GetCharmData(string? charmId) => Find(Tables.Charms, charmId, Log.Info, "There is no CharmData : {0}");

    public RawData_Perk? GetPerkData(string? perkId) => Find(Tables.Perks, perkId, Log.Info, "There is no PerkData : {0}");

    public RawData_Achievement? GetAchievementData(string? achvId) =>
        Find(Tables.Achievements, achvId, Log.Info, "There is no Achievement Data : {0}");

    public RawData_Locale? GetLocaleData(string? localeId) => Find(Tables.Locales, localeId, Log.Info, "There is no localeData : {0}");

    public RawData_CDialogue? GetCartoonDialogueData(string? cDialogueId) =>
        Find(Tables.Cartoons, cDialogueId, Log.Info, "There is no CartoonDialogue : {0}");

    public RawData_MetaSkill? GetMetaSkillData(string? metaSkillId) =>
        Find(Tables.MetaSkills, metaSkillId, Log.Info, "There is no MetaSkill Data : {0})");

    public RawData_WeaponSkill? GetWeaponSkillData(string? weaponSkillId) =>
        Find(Tables.WeaponSkills, weaponSkillId, Log.Info, "There is no WeaponaSkill Data : {0}");

    public RawData_IAP? GetIAPData(string? iapId) => Find(Tables.ShopItems, iapId, Log.Info, "There is no IAP Data : {0})");

    /// <summary>
    /// ToList gives the caller a new list to reorder or shorten, though the rows in it are still
    /// shared. An unknown id stays null and does not become an empty list.
    /// </summary>
    public List<RawData_Dialogue>? GetDialogueData(string? dialogueId) =>
        Find(Tables.Dialogues, dialogueId, Log.Info, "There is no dialogue : {0}")?.ToList();

    /// <summary>
    /// An empty id counts as "no state" and returns null quietly; only an id that was given but is
    /// unknown is logged as an error.
    /// </summary>
    public RawData_State? GetStateData(string? stateId) =>
        string.IsNullOrEmpty(stateId) ? null : Find(Tables.States, stateId, Log.Error, "There is no StateData : {0}");

    public RawData_Skill? GetSkillData(string? skillId) =>
        string.IsNullOrEmpty(skillId) ? null : Find(Tables.Skills, skillId, Log.Error, "There is no SkillData : {0}");

    /// <summary>
    /// The key is the prefix plus the enum member's name, so renaming a member of ItemType breaks
    /// the match with the table's ids.
    /// </summary>
    public RawData_ItemType? GetItemTypeData(ItemType itemType) =>
        Find(Tables.ItemTypes, $"ItemType_{itemType}", Log.Info, "There is no ItemType Data : {0})");

    /// <summary>A miss is not logged.</summary>
    public RawData_Story? GetStoryData(string? storyId) => Tables.Stories.GetValueOrDefault(storyId ?? "");

    /// <returns>-1 for a unit that is no companion.</returns>
    public int GetCompanionIndexFromUnitID(string? unitId) => GetCompanionDataFromUnitID(unitId)?.index ?? -1;

    public int GetCompanionIndex(string? companionId) =>
        Find(Tables.Companions, companionId, Log.Error, "There is no companion id : {0}")?.index ?? -1;

    /// <summary>
    /// T is limited to classes so that null can stand for a miss.
    /// </summary>
    static T? Find<T>(Dictionary<string, T> table, string? key, Action<string> log, string missFormat) where T : class
    {
        // A dictionary throws on a null key, so null is searched for as the empty id.
        if (table.TryGetValue(key ?? "", out var row)) return row;
        log(string.Format(missFormat, key));
        return null;
    }
}
