/*
 * Checks the rows for technologies, companions, charms, shop items and item types. Run calls three
 * checks that share only the Inspection and can go in any order. Most of the work is to resolve
 * the ids in the columns against Known, but technologies also need a fixed number of rows in
 * rising order, and item types must match their enum.
 */
namespace Thurible.Workshop.Check;

static class GrowthRules
{
    /// <summary>
    /// Applies to each TechType alike, so a technology with more or fewer rows is reported.
    /// </summary>
    const int SkillsPerTechnology = 4;

    public static void Run(Inspection content)
    {
        CheckTechnologies(content);
        CheckCompanions(content);
        CheckItems(content);
    }

    static void CheckTechnologies(Inspection content)
    {
        var (tables, known) = (content.Tables, content.Known);
        content.About("Lvup_Cost100").That(tables.LevelCosts100.Count == 100, "needs 100 rows");
        content.About("Lvup_Cost30").That(tables.LevelCosts30.Count == 30, "needs 30 rows");
        // Goes by the enum and not by the table, so a technology without any rows is reported too.
        foreach (var technology in Enum.GetNames<TechType>())
        {
            var check = content.About($"MetaSkill of {technology}");
            // Where keeps the order of the table, which the unlockLv check below relies on.
            var skills = tables.MetaSkills.Values.Where(row => row.category == technology).ToList();
            var levels = skills.ConvertAll(row => row.unlockLv);
            check.That(skills.Count == SkillsPerTechnology, $"needs {SkillsPerTechnology} rows");
            // The right side is cleaned of levels out of range and of repeats, then sorted, so it
            // equals the left only when nothing had to change. Levels 1, 3, 3 become 1, 3 and
            // fail, and 3, 1 becomes 1, 3 and fails. An empty list passes here but not the count
            // above.
            check.That(levels.SequenceEqual(levels.Where(level => level is >= 1 and <= Config.Upg_Max_Nodes).Distinct().Order()),
                $"unlockLv must rise within 1 to {Config.Upg_Max_Nodes}");
            // Perks are looked up in this loop alone, so a row whose category is no TechType gets
            // only the checks of the loop below.
            foreach (var skill in skills) check.Names(known.Perk, skill.perk);
        }
        foreach (var (skill, check) in content.Rows("MetaSkill", tables.MetaSkills))
        {
            check.Names(known.Sprite, skill.icon);
            check.Names(known.Text, skill.name);
            check.Names(known.Text, skill.desc);
        }
    }

    static void CheckCompanions(Inspection content)
    {
        var (tables, known) = (content.Tables, content.Known);
        content.About("Companion").Counts(tables.Companions.Values.Select(row => row.index), 0, tables.Companions.Count, "index");
        // Companions may share a tier, so repeats are removed first. The indexes above are passed
        // as they are, so a repeated one reaches the check.
        content.About("Companion").Counts(tables.Companions.Values.Select(row => row.tier).Distinct(), 1, 2, "tier");
        foreach (var (pet, check) in content.Rows("Companion", tables.Companions))
        {
            check.Names(known.Unit, pet.unitId);
            check.Names(known.Text, pet.name);
            check.Names(known.Sprite, pet.face);
            check.Names(known.Sprite, pet.portrait);
            foreach (var skill in new[] { pet.basicSkill, pet.passiveSkill, pet.partnerSkill }) check.Names(known.MetaSkill, skill);
            check.That(tables.NpcTalks.ContainsKey(pet.id), "it has no lines in NpcTalk");
            // Null and empty differ here: an empty lockStage passes, null does not.
            check.That(pet.lockStage is not null, "without a written lockStage it is locked for ever");
            check.MayName(known.Stage, pet.lockStage);
            // Only a companion that waits for a stage needs the text that goes with the lock.
            if (!string.IsNullOrEmpty(pet.lockStage)) check.Names(known.Text, pet.lockStage_text);
        }
    }

    static void CheckItems(Inspection content)
    {
        var (tables, known) = (content.Tables, content.Known);
        foreach (var (charm, check) in content.Rows("Charm", tables.Charms))
        {
            // These columns hold ids of Text rows, not the words themselves.
            foreach (var text in new[] { charm.name, charm.desc, charm.fxDesc, charm.whereToGet }) check.Names(known.Text, text);
            check.Names(known.Sprite, charm.texture);
            check.Names(known.Perk, charm.perk);
        }
        foreach (var (item, check) in content.Rows("IAP", tables.ShopItems))
        {
            foreach (var text in new[] { item.name, item.desc, item.priceText }) check.Names(known.Text, text);
            check.Member<ShopItemCategory>(item.type);
            check.MayName(known.Charm, item.RewardCharms);
            check.MayName(known.Weapon, item.rewardWeapon);
        }
        // Looks from the enum to the table, with keys such as ItemType_GOLD, so a new member needs
        // a row. The loop after it checks the rows that exist.
        foreach (var type in Enum.GetValues<ItemType>().Where(type => type != ItemType.NONE))
        {
            content.About("ItemType").That(tables.ItemTypes.ContainsKey($"ItemType_{type}"), $"no row for {type}");
        }
        foreach (var (type, check) in content.Rows("ItemType", tables.ItemTypes))
        {
            check.Names(known.Sprite, type.texture);
            check.Names(known.Text, type.name);
            check.Names(known.Text, type.desc);
        }
    }
}
