/*
 * Rebuilds the list of perks in force and the doubler and no-ad flags from the equipped weapon,
 * the active charms and the technology levels. RecollectAllPerks clears everything and collects it
 * afresh; GetPlayerStat(true) and GetSystemPerks call it first. Anything that reads the flags or
 * perkList directly sees the last collection, so a change of equipment shows there only after
 * another one.
 */
namespace Thurible.Game.Progress;

// The perks in force, which follow from the weapon, the charms and the technology levels.
public sealed partial class PlayerDataManager
{
    readonly List<RawData_Perk> perks = [];
    /// <summary>
    /// Counts rather than flags, because two doublers stack: one gives double, two give four times,
    /// and a third adds nothing more.
    /// </summary>
    int goldDoublers, diaDoublers;

    /// <summary>As of the last <see cref="RecollectAllPerks"/>, like the flags below.</summary>
    public IReadOnlyList<RawData_Perk> perkList => perks;

    public bool isGoldDoubler => goldDoublers > 0;

    public bool isGoldDoubler2 => goldDoublers > 1;

    public bool isDiaDoubler => diaDoublers > 0;

    public bool isDiaDoubler2 => diaDoublers > 1;

    public bool isCenserDoubler { get; private set; }

    public bool isNoAd { get; private set; }

    public void RecollectAllPerks()
    {
        // Without this, each run would add the same perks and doublers again.
        ClearCurrentPerkEffects();

        var weapon = GetEquipedWeaponInfo();
        if (weapon.enhance >= Config.Wep_Perk1_UnlockEnhance) AddPerk(weapon.p1);
        if (weapon.enhance >= Config.Wep_Perk2_UnlockEnhance) AddPerk(weapon.p2);
        if (weapon.enhance >= Config.Wep_Perk3_UnlockEnhance) AddPerk(weapon.p3);
        // The weapon category's perk does not depend on the enhance level.
        AddPerk(Config.Perk_WepCate[(int)weapon.Row.Category]);

        foreach (var charm in playerData.charmInventory)
            if (charm.active) AddCharmPerks(charm);

        foreach (var tech in Technologies)
        {
            foreach (var skill in Tables.GetMetaSkillDataByCategory(tech))
            {
                // Stopping here relies on the rows coming in rising order of unlockLv: with 1, 5
                // and 10 at level 5, the first two are added. A low row after a high one would be
                // missed.
                if (skill.unlockLv > GetTechLevel(tech)) break;
                AddPerk(skill.perk);
            }
        }
    }

    public void ClearCurrentPerkEffects()
    {
        perks.Clear();
        (goldDoublers, diaDoublers, isCenserDoubler, isNoAd) = (0, 0, false, false);
    }

    /// <summary>The perks that the battle installs.</summary>
    public List<RawData_Perk> GetSystemPerks()
    {
        // Collected afresh so that the result fits the current equipment. FindAll makes a new
        // list, which a later collection does not empty.
        RecollectAllPerks();
        return perks.FindAll(perk => perk.fxType == "SYSTEM");
    }

    RawData_Perk? AddPerk(string? perkId)
    {
        // An empty or unknown id adds nothing and returns null, which matches no case in
        // AddCharmPerks.
        var perk = perkId.IsNullStr() ? null : Tables.GetPerkData(perkId);
        if (perk is not null) perks.Add(perk);
        return perk;
    }

    void AddCharmPerks(CharmOwnInfo charm)
    {
        var perkId = Tables.GetCharmData(charm.charmId)?.perk;
        // Each copy adds the perk once more, so two copies of a gold doubler charm set both gold
        // flags. Perks that reach AddPerk from the weapon or technologies do not pass this switch
        // and leave the flags alone.
        for (var copy = 0; copy < charm.count; copy++)
        {
            switch (AddPerk(perkId)?.fxCode)
            {
                case "SYS_GOLD_DOUBLER": goldDoublers++; break;
                case "SYS_DIA_DOUBLER": diaDoublers++; break;
                case "SYS_CENSER_DOUBLER": isCenserDoubler = true; break;
                case "SYS_NO_AD": isNoAd = true; break;
            }
        }
    }
}
