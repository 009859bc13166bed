namespace Thurible.Game.Progress;

// Enhancing a weapon, by chance or by feeding it others.
public sealed partial class PlayerDataManager
{
    /// <summary>The chance that <see cref="EnhanceWeapon_ByRate"/> succeeds.</summary>
    public const float EnhanceByRatePercent = 100f * (HighestRoll - HighestFailingRoll) / HighestRoll;

    const string NoTargetText = "T_TOAST_NO_TRG_WEAPON";
    const int HighestRoll = 99, HighestFailingRoll = 50;
    const float LeastExpShare = 0.05f;

    /// <summary>The price of one try by chance, and of one point of experience from materials.</summary>
    public int GetEnhanceGold(int targetIndex) => Tables.GetWepEnhCostPerExp(Owned(targetIndex).tier);

    public bool CheckWeaponExists(int targetIndex) => GetWeaponOwnInfo(targetIndex) is not null;

    public bool CheckEnhanceMaxed(int targetIndex) => GetWeaponOwnInfo(targetIndex) is { enhance: Config.Wep_MaxEnhance };

    /// <summary>The level that the weapon would reach with that much more experience; a toast tells of a missing or finished one.</summary>
    public int GetResultWepEnhLv_byAddingExp(int targetIndex, int addingExp) => Enhanceable(targetIndex) switch
    {
        null => CheckWeaponExists(targetIndex) ? Config.Wep_MaxEnhance : 0,
        var target => Tables.GetResultWepEnhLv_AccExp(target.accExp + addingExp),
    };

    public bool RiseWeaponEnhance(int targetIndex)
    {
        if (Enhanceable(targetIndex) is not { } target) return false;
        GiveEnhanceExp(target, Tables.GetWepEnhReqExp_Accumulative(target.enhance + 1));
        return true;
    }

    /// <summary>
    /// Every way a weapon gains experience comes through here, so that whichever raised its level, the tasks and deeds that count
    /// enhancing hear of it once.
    /// </summary>
    void GiveEnhanceExp(WepOwnInfo target, int accExp)
    {
        var oldLevel = target.enhance;
        target.accExp = accExp;
        if (target.enhance <= oldLevel) return;
        AddAchvEvent("WEP_ENHANCE", 1);
        if (target.enhance == Config.Wep_MaxEnhance) AddAchvEvent("WEP5_ACQUIRE_COUNT", 1);
    }

    /// <returns>True when the level rose. A failed roll keeps the gold.</returns>
    public bool EnhanceWeapon_ByRate(int targetIndex) =>
        Enhanceable(targetIndex) is not null
        && UseGold(GetEnhanceGold(targetIndex))
        && Rng.Range(1, HighestRoll + 1) > HighestFailingRoll
        && RiseWeaponEnhance(targetIndex);

    public int GetEnhanceExp(int targetIndex, int materialIndex)
    {
        var material = Owned(materialIndex);
        var share = Math.Max(LeastExpShare, 1 + (Owned(targetIndex).tier - material.tier) * -Config.LoseExpInEnhanancePerTierGap);
        return (int)MathF.Floor(share * material.accExp);
    }

    public int GetEnhanceTotalExp(int targetIndex, IEnumerable<int> materialIndexes) =>
        materialIndexes.Sum(material => GetEnhanceExp(targetIndex, material));

    public int GetEnhanceTotalCostGold(int targetIndex, IEnumerable<int> materialIndexes) =>
        int.CreateSaturating((long)GetEnhanceTotalExp(targetIndex, materialIndexes) * GetEnhanceGold(targetIndex));

    public bool EnhanceWeapon_ByConsume(int targetIndex, IEnumerable<int> materialIndexes)
    {
        if (Enhanceable(targetIndex) is not { } target) return false;
        var materials = materialIndexes.GetUnique();
        if (materials.Exists(index => index == targetIndex || Spare(index) is null)) return RefuseWeapon(NoTargetText);
        if (!UseGold(GetEnhanceTotalCostGold(targetIndex, materials))) return false;

        GiveEnhanceExp(target, target.accExp + GetEnhanceTotalExp(targetIndex, materials));
        foreach (var index in materials) DeleteWeapon(index);
        return true;
    }

    /// <summary>
    /// The copies of the weapon that a same-weapon enhance may spend, the least missed first: neither equipped nor locked,
    /// then the one with the least experience gathered, then the oldest.
    /// </summary>
    public List<WepOwnInfo> GetSameWeaponSpares(WepOwnInfo weapon) =>
        [.. playerData.weaponInventory.Where(copy => IsSpareOf(weapon, copy)).OrderBy(copy => copy.accExp)];

    /// <summary>Asked every tick by the merge button, so it makes no garbage.</summary>
    public bool HasSameWeaponSpare(WepOwnInfo weapon)
    {
        foreach (var copy in playerData.weaponInventory)
            if (IsSpareOf(weapon, copy)) return true;
        return false;
    }

    bool IsSpareOf(WepOwnInfo weapon, WepOwnInfo copy) =>
        copy.wepId == weapon.wepId && copy.index != weapon.index && !copy.sellLock && !IsEquipped(copy);

    /// <summary>Spends one spare copy of the weapon for exactly one level. Without a copy nothing changes.</summary>
    public bool EnhanceWeapon_BySameWeapon(int targetIndex)
    {
        if (Enhanceable(targetIndex) is not { } target) return false;
        if (GetSameWeaponSpares(target) is not [var copy, ..]) return RefuseWeapon("T_WEP_TRANS_NOT_HAVE");
        DeleteWeapon(copy.index);
        return RiseWeaponEnhance(targetIndex);
    }

    /// <summary>The weapon, if it can gain a level; otherwise a toast says why not.</summary>
    WepOwnInfo? Enhanceable(int index)
    {
        var weapon = GetWeaponOwnInfo(index);
        if (weapon is { enhance: < Config.Wep_MaxEnhance }) return weapon;
        RefuseWeapon(weapon is null ? NoTargetText : "T_TOAST_WEAPON_ALREADY_MAX_LV");
        return null;
    }
}
