/*
 * Checks the Perk rows and the places that grant them. Run passes each row to CheckRow, then turns
 * the perks of each weapon and each MetaSkill category into a list of fxCodes, in the order they
 * unlock, for CheckTrack. Last it checks the sources: some codes belong to charms alone, and those
 * switched by hit points to weapons alone.
 */
namespace Thurible.Workshop.Check;

static class PerkRules
{
    /// <summary>
    /// Each code here needs a charm whose id is CHARM_ and the code, and CheckTrack refuses it on
    /// weapons and technologies.
    /// </summary>
    static readonly string[] charmOnly = ["SYS_GOLD_DOUBLER", "SYS_DIA_DOUBLER", "SYS_CENSER_DOUBLER", "SYS_NO_AD"];
    /// <summary>
    /// A track may hold one of these at most, and MetaSkills and charms none.
    /// </summary>
    static readonly string[] switchedByHitPoints = ["SYS_WEP_012", "SYS_WEP_017", "SYS_WEP_D_011_B"];

    /// <summary>
    /// Then is accepted on a track only if First stands earlier on the same track.
    /// </summary>
    static readonly (string First, string Then)[] prerequisites =
        [("SYS_COMBO", "SYS_BERSERK"), ("SYS_WEP_020_A", "SYS_WEP_020_B"), ("SYS_WEP_023_A", "SYS_WEP_023_B")];

    public static void Run(Inspection content)
    {
        var tables = content.Tables;
        // An unknown perk becomes an empty code and is not dropped, so the list stays as long as
        // its input. The [0] in the charm loop below relies on that.
        List<string> CodesOf(IEnumerable<string> perks) => [.. perks.Select(id => tables.Perks.GetValueOrDefault(id)?.fxCode ?? "")];

        foreach (var (perk, check) in content.Rows("Perk", tables.Perks)) CheckRow(perk, check, content.Known);
        foreach (var (weapon, check) in content.Rows("Weapon", tables.Weapons))
        {
            CheckTrack(CodesOf([weapon.p1, weapon.p2, weapon.p3]), check);
        }
        // GroupBy keeps the table's order within a group, and CheckTrack reads that as the order
        // of unlocking.
        foreach (var skills in tables.MetaSkills.Values.GroupBy(row => row.category, row => row.perk))
        {
            CheckTrack(CodesOf(skills), content.About($"MetaSkill of {skills.Key}"));
        }
        var lasting = CodesOf(tables.MetaSkills.Values.Select(row => row.perk).Concat(tables.Charms.Values.Select(row => row.perk)));
        content.About("Perk").That(!lasting.Intersect(switchedByHitPoints).Any(), "only weapons may switch a buff by hit points");
        foreach (var code in charmOnly)
        {
            var perk = tables.Charms.GetValueOrDefault($"CHARM_{code}")?.perk ?? "";
            content.About("Charm").That(CodesOf([perk])[0] == code, $"CHARM_{code} must grant {code}");
        }
    }

    static void CheckRow(RawData_Perk perk, Subject check, Known known)
    {
        check.Names(known.Text, perk.desc);
        check.That(!perk.fxCode.StartsWith("SYS_UPG_SKILL"), $"{perk.fxCode} does nothing");
        // A SYSTEM code must have a handler, while the codes of a STAT perk must be ones that
        // AddBuff accepts. With any other fxType the stat checks are left out.
        if (perk.fxType == "SYSTEM") check.Names(known.PerkHandler, perk.fxCode);
        else if (check.That(perk.fxType == "STAT", "fxType must be STAT or SYSTEM"))
        {
            check.MayName(new("stat", key => new BuffEffect().AddBuff(key, 0)), perk.Codes);
            // Codes and amounts go in pairs: two codes with "5" and "10" pass, two codes with only
            // "5" fail.
            check.That(perk.Amounts.Length == perk.Codes.Length && perk.Amounts.All(amount => float.TryParse(amount, out _)),
                "fxAmount needs one number for each stat");
        }
    }

    /// <summary>Perks that unlock one after the other, on a weapon or a technology.</summary>
    static void CheckTrack(List<string> codes, Subject check)
    {
        check.That(!codes.Intersect(charmOnly).Any(), "doublers and SYS_NO_AD work only on charms");
        check.That(codes.Count(switchedByHitPoints.Contains) <= 1, "two of its perks switch a buff by hit points");
        foreach (var (first, then) in prerequisites.Where(pair => codes.Contains(pair.Then)))
        {
            // Take keeps the codes before the later perk. SYS_COMBO, SYS_BERSERK passes, but in
            // the reverse order IndexOf is 0, nothing is taken and the check fails.
            check.That(codes.Take(codes.IndexOf(then)).Contains(first), $"{then} needs {first} before it");
        }
    }
}
