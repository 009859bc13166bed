/*
 * Checks weapons, their skills, the draw rates and the price and enhancement tables, filing faults
 * as it goes. Run first takes the weapon and weapon skill rows one by one, then tests rules that
 * concern the weapon table as a whole, and ends with CheckPrices for the tables keyed by tier or
 * enhancement level.
 */
namespace Thurible.Workshop.Check;

static class WeaponRules
{
    const string Starter = "wep_kingdom_001";
    const int LeastMaterialExp = 20;

    public static void Run(Inspection content)
    {
        var (tables, known) = (content.Tables, content.Known);
        foreach (var (weapon, check) in content.Rows("Weapon", tables.Weapons))
        {
            check.Member<E_WepCate>(weapon.category);
            check.That(weapon.tier is >= 1 and <= Config.Wep_MaxTier, "its tier is out of range");
            check.That(weapon.texture == weapon.id, "texture must equal id");
            // Counts the empty perks: 0 or 3 passes, while 1 or 2 means the set is only partly
            // filled.
            check.That(new[] { weapon.p1, weapon.p2, weapon.p3 }.Count(perk => perk == "") is 0 or 3,
                "p1 to p3 must be all set or all empty");
            check.Names(known.Text, weapon.name);
            check.Names(known.Text, weapon.desc);
            check.Names(known.WeaponSkill, weapon.wep_skill);
            check.MayName(known.Sprite, weapon.texture, $"thumb_{weapon.id}");
            check.MayName(known.Perk, weapon.p1, weapon.p2, weapon.p3);
            check.MayName(known.Weapon, weapon.lb_weapon);
            check.MayName(known.Stage, weapon.dropStageId);
            check.MayName(known.Effect, weapon.HitEffects);
            // Weapons without a known drop stage skip this test; a wrong stage id has been
            // reported by the MayName above.
            if (tables.Stages.TryGetValue(weapon.dropStageId, out var stage))
            {
                check.That(weapon.id == stage.silverBoxAmount || weapon.id == stage.goldenBoxAmount, $"no box of {stage.id} holds it");
            }
        }
        foreach (var (skill, check) in content.Rows("WeaponSkill", tables.WeaponSkills))
        {
            check.That(skill.cost is >= 1 and <= 3, "its cost must be 1 to 3");
            check.Names(known.Text, skill.name);
            check.Names(known.Text, skill.desc);
            check.Names(known.Sprite, skill.icon);
            check.Names(known.Skill, skill.skillId);
        }
        var table = content.About("Weapon");
        // A missing weapon or skill row leaves this null, and null == 1 is false, so a broken link
        // also files the fault below.
        var starterSkill = tables.WeaponSkills.GetValueOrDefault(tables.Weapons.GetValueOrDefault(Starter)?.wep_skill ?? "");
        table.That(starterSkill?.cost == 1, $"{Starter} needs a skill of cost 1");
        // Rates are listed from tier 1 at index 0, hence index + 1. A tier whose rate is 0 may
        // have no weapon to draw.
        foreach (var (index, _) in Config.GachaRatePerTier10k.Index().Where(rate => rate.Item > 0))
        {
            table.That(tables.Weapons.Values.Any(row => row.isGacha && row.tier == index + 1), $"tier {index + 1} has nothing to draw");
        }
        CheckPrices(content);
    }

    static void CheckPrices(Inspection content)
    {
        var tables = content.Tables;
        // Counts takes a first number and a length, so the tables that start at 0 need one more
        // row than the highest enhancement. Gaps and surplus rows both fail.
        content.About("WepTranInfo").Counts(tables.WeaponTiers.Keys, 1, Config.Wep_MaxTier, "tier");
        content.About("WepSellPrice").Counts(tables.SellPrices.Keys, 0, Config.Wep_MaxEnhance + 1, "num");
        content.About("WepEnhInfo").Counts(tables.Enhances.Keys, 0, Config.Wep_MaxEnhance + 1, "num");
        foreach (var (level, check) in content.Rows("WepEnhInfo", tables.Enhances))
        {
            // The + binds before the ??, so a level with no predecessor falls back to
            // LeastMaterialExp. After a level with 50 the least is 51, which keeps the totals
            // strictly rising.
            var least = tables.Enhances.GetValueOrDefault(level.num - 1)?.reqAccExp + 1 ?? LeastMaterialExp;
            check.That(level.reqAccExp >= least, $"reqAccExp must be {least} or more");
        }
        foreach (var (prices, check) in content.Rows("WepSellPrice", tables.SellPrices))
        {
            check.That(Enumerable.Range(1, Config.Wep_MaxTier).All(tier => prices.PriceOf(tier) > 0), "every price must be above 0");
        }
    }
}
