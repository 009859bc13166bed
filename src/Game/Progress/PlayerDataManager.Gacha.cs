namespace Thurible.Game.Progress;

// Draws. Everything is credited before it is revealed, so that closing a reveal early loses nothing.
public sealed partial class PlayerDataManager
{
    /// <summary>The least tier of the tenth weapon of a ten-draw.</summary>
    public const int GuaranteedTier = 4;

    /// <summary>A paid draw for the current scene to reveal: one weapon, or ten with the guaranteed one last.</summary>
    public Signal<List<WepOwnInfo>> OnWeaponsDrawn { get; } = new();

    /// <summary>A ten-draw for the current scene to reveal: companion ids, and empty texts for the blanks.</summary>
    public Signal<List<string>> OnPetsDrawn { get; } = new();

    /// <summary>Credits nothing. A tier below <paramref name="minTier"/> is lifted to it, not drawn again.</summary>
    public RawData_Weapon? WeaponGacha_JustSelectWeapon(int minTier, bool over3Star)
    {
        var weights = over3Star ? Config.GachaRatePerTier10k_over3 : Config.GachaRatePerTier10k;
        if (minTier < 1 || minTier > weights.Length)
        {
            Log.Error($"Invalidate tier:{minTier}");
            return null;
        }
        var candidates = Tables.GetGachableWeaponData(Math.Max(minTier, DrawBucket(weights) + 1));
        return candidates.Count > 0 ? candidates.GetRandom() : null;
    }

    public WepOwnInfo? WeaponGacha(int minTier, bool over3Star) =>
        WeaponGacha_JustSelectWeapon(minTier, over3Star) is { } row ? AcquireWeapon(row.id) : null;

    public List<WepOwnInfo> WeaponGacha10(bool over3Star, bool reveal)
    {
        List<WepOwnInfo> drawn = [];
        for (var draw = 1; draw <= Config.Gacha_Wep_Count; draw++)
            if (WeaponGacha(draw == Config.Gacha_Wep_Count ? GuaranteedTier : 1, over3Star) is { } weapon) drawn.Add(weapon);
        if (reveal) OnWeaponsDrawn.Raise(drawn);
        return drawn;
    }

    /// <returns>Null when the inventory is full or the dia is short.</returns>
    public List<WepOwnInfo>? WeaponGacha10_ByDia(bool over3Star = true) =>
        PayForWeaponDraw(Config.GachaPrice_Dia) ? WeaponGacha10(over3Star, reveal: true) : null;

    /// <summary>One weapon for a tenth of the ten-draw's price, at the normal chances and with no tier promised.</summary>
    /// <returns>Null when the inventory is full or the dia is short.</returns>
    public WepOwnInfo? WeaponGacha1_ByDia()
    {
        if (!PayForWeaponDraw(Config.GachaPrice_Dia_One)) return null;
        var weapon = WeaponGacha(1, over3Star: false);
        if (weapon is not null) OnWeaponsDrawn.Raise([weapon]);
        return weapon;
    }

    /// <summary>Whether <see cref="PayForWeaponDraw"/> would go ahead: the rack has room and the dia covers the price.</summary>
    public bool CanPayForWeaponDraw(int dia) => !CheckWeaponInventoryMaxed() && CheckDiaEnough(dia);

    /// <summary>Refuses a full inventory and a short purse, each with its notice.</summary>
    public bool PayForWeaponDraw(int dia)
    {
        if (!CheckWeaponInventoryMaxed()) return UseDia(dia);
        Popups.CreatePopup_WeaponMaxed();
        return false;
    }

    /// <returns>Null for a blank.</returns>
    public RawData_Companion? PetGacha_JustSelect() =>
        DrawBucket(Config.PetGachaRatePerTier10k) is > 0 and var tier ? Tables.GetRandomCompanionInTier(tier) : null;

    public List<string> PetGacha10(bool reveal)
    {
        List<string> drawn = [];
        while (drawn.Count < Config.Gacha_Pet_Count)
        {
            var companion = PetGacha_JustSelect();
            if (companion is null) AddCenser(Config.PetGacha_Censer_RewardAmount);
            else AddPiece(companion.id, Config.PetGacha_Piece_RewardAmount);
            drawn.Add(companion?.id ?? "");
        }
        if (reveal) OnPetsDrawn.Raise(drawn);
        return drawn;
    }

    /// <returns>Null when the dia is short.</returns>
    public List<string>? PetGacha_ByDia() => UseDia(Config.GachaPrice_Dia_Pet) ? PetGacha10(reveal: true) : null;

    /// <summary>One charm, every row as likely as the next.</summary>
    /// <returns>Its id; null when there are no charms to draw.</returns>
    public string? CharmGacha()
    {
        var charms = Tables.GetAllCharmData();
        if (charms.Count == 0) return null;
        var charmId = charms[Rng.Range(0, charms.Count)].id;
        AcquireCharm(charmId);
        return charmId;
    }

    static int DrawBucket(int[] weights)
    {
        var bucket = 0;
        for (var roll = Rng.Range(0, weights.Sum()); roll >= weights[bucket]; bucket++) roll -= weights[bucket];
        return bucket;
    }
}
