/*
 * Checks the unit rows and the achievement rows that refer to them, filing each failure as a fault
 * on its subject and going on. Run takes each unit in turn: CheckColumns covers single columns,
 * then Run tests what depends on several columns, on other tables or on the hero's row. A second
 * loop starts from achievements, because the journal-style columns it checks matter only for units
 * that such a row points to.
 */
namespace Thurible.Workshop.Check;

static class UnitRules
{
    const float LeastReach = 1.7f;

    public static void Run(Inspection content)
    {
        var hero = content.Tables.Units.GetValueOrDefault(Config.PlayerUnitId);
        foreach (var (unit, check) in content.Rows("Unit", content.Tables.Units))
        {
            CheckColumns(unit, check, content.Known);
            // Length counts the whole list, so the routine passes as soon as any second entry
            // stands beside it.
            check.That(!unit.Routines.Contains("AI_BOSS_ANGRY_LOW_HP") || unit.Routines.Length > 1,
                "AI_BOSS_ANGRY_LOW_HP alone never attacks");
            if (unit.Routines.Contains("AI_HGOD"))
            {
                // The ids are strings, so the numbers are appended, not added: "SKILL_A" asks for
                // "SKILL_A2" and "SKILL_A3".
                check.MayName(content.Known.Skill, unit.BasicMeleeSkills.SelectMany(id => new[] { id + 2, id + 3 }));
            }
            foreach (var id in new[] { unit.activeSkill, unit.passiveSkill })
            {
                // An id with no skill row gives null and passes here, since CheckColumns has
                // already reported it if it is not empty.
                check.That(content.Tables.Skills.GetValueOrDefault(id)?.coolTime is null or > 0, $"{id} needs a coolTime");
            }
            if (hero is null || unit.unitType is not ("ENEMY" or "BOSS")) continue;
            // Rounding to three places keeps float noise from failing a pair such as 1.0 and 0.7
            // that meets the limit exactly.
            check.That(MathF.Round(unit.unitHitboxSize + hero.unitHitboxSize, 3) >= LeastReach,
                $"its hit box and the hero's add up to under {LeastReach}");
        }
        foreach (var row in content.Tables.Achievements.Values.Where(row => row.category is "UNIT" or "BOSSKILL"))
        {
            // "UNIT_E_WOLF_KILL" becomes "UNIT_E_WOLF"; a condition that then matches no unit is
            // skipped without a fault.
            if (!content.Tables.Units.TryGetValue(row.clearCondType.Replace("_KILL", ""), out var unit)) continue;
            var check = content.About($"Unit {unit.id}");
            check.MayName(content.Known.Sprite, $"pv_{unit.id_short}", $"f_{unit.id_short}");
            check.Member<ChapterBgType>(unit.bg);
            check.Names(content.Known.Text, unit.desc);
        }
    }

    static void CheckColumns(RawData_Unit unit, Subject check, Known known)
    {
        check.Member<UnitType>(unit.unitType);
        check.Member<E_UnitSpace>(unit.space);
        check.Member<BattleDistance>(unit.battleDistance);
        check.That(unit.maxHp > 0, "maxHp must be above 0");
        check.Names(known.Body, unit.animRoot);
        check.Names(known.Text, unit.name);
        check.MayName(known.Text, unit.eliteName, unit.subName, unit.desc);
        check.MayName(known.Sprite, unit.texture);
        check.MayName(known.Sound, unit.deadSfx);
        check.MayName(known.Routine, unit.Routines);
        check.MayName(known.Skill, [.. BasicSkills(unit), unit.activeSkill, unit.passiveSkill]);
        check.MayName(known.Bullet, [.. unit.PreloadBullets, unit.recoveryAtkBullet]);
    }

    /// <summary>
    /// Joins the three lists in order and keeps duplicates and empty ids, which MayName passes
    /// over.
    /// </summary>
    public static string[] BasicSkills(RawData_Unit unit) =>
        [.. unit.BasicMeleeSkills, .. unit.BasicMeleeFarSkills, .. unit.BasicRangedSkills];
}
