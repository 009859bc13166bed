namespace Thurible.Game.Screens.Weapons;

/// <summary>
/// Reveals every paid draw made while its scene is up, as a chain of popups in which each opens the next as it closes:
/// the big chest, the ten small ones, the weapons one by one, and the summary. It only shows: the prizes are already owned.
/// </summary>
public sealed class GachaReveal : Component
{
    readonly Gacha_Success_Pre boxes = Gacha_Success_Pre.Build();
    readonly Gacha_Success oneByOne = Gacha_Success.Build();
    readonly PetGacha_Success_After petSummary = PetGacha_Success_After.Build();

    /// <summary>The companion tier whose chest is the gold one.</summary>
    const int PetOpeningTier = 1;

    public Gacha_FX Opening { get; } = Gacha_FX.Build();

    public Gacha_Success_After Summary { get; } = Gacha_Success_After.Build();

    public static GachaReveal Build()
    {
        var reveal = new GachaReveal();
        return new Node("Gacha", reveal.Opening, reveal.boxes, reveal.oneByOne, reveal.Summary, reveal.petSummary).Add(reveal);
    }

    protected override void OnWake()
    {
        PlayerDataManager.Shared.OnWeaponsDrawn.Add(ShowWeaponGacha10Fx);
        PlayerDataManager.Shared.OnPetsDrawn.Add(ShowPetGacha10Fx);
    }

    void ShowWeaponGacha10Fx(List<WepOwnInfo> weapons)
    {
        // Every draw can come up empty when the tables hold no weapon of the tiers drawn.
        if (weapons.Count == 0)
        {
            Log.Warn("A ten-draw drew nothing to reveal.");
            return;
        }
        var opening = Chest.OfWeapon(weapons.Max(weapon => weapon.tier));
        // A single draw has no chests to line up and nothing to sum up: its weapon is shown, and that is all.
        if (weapons.Count == 1)
        {
            Opening.Pop(opening, () => oneByOne.Pop(weapons, () => { }));
            return;
        }
        void Summarise() => Summary.Pop(weapons);
        var chests = weapons.ConvertAll(weapon => Chest.OfWeapon(weapon.tier));
        Opening.Pop(opening, () => boxes.Pop(chests, () => oneByOne.Pop(weapons, Summarise), Summarise));
    }

    void ShowPetGacha10Fx(List<string> pets)
    {
        void Summarise() => petSummary.Pop(pets);
        var chests = pets.ConvertAll(petId => Chest.OfPet(petId == "" ? 0 : LocalDataManager.Shared.GetCompanionData(petId)!.tier));
        // The companions' chest is always the gold one; the small chests tell what is inside.
        Opening.Pop(Chest.OfPet(PetOpeningTier), () => boxes.Pop(chests, Summarise, Summarise));
    }
}

/// <summary>How the chest of a prize of a tier looks and sounds: its box and light are the tier's own. The commonest has no light.</summary>
public readonly record struct Chest(string Sprite, Color Light, bool IsRare, int Tier)
{
    public static Chest OfWeapon(int tier) =>
        new(Config.GetBoxTierTexture(tier), tier > 1 ? Config.GetTierColor(tier).ParseColor_Hex() : Color.Clear, WeaponLook.IsRare(tier), tier);

    public static Chest OfPet(int tier) =>
        new(Config.GetBoxTierTexture_Pet(tier), Config.GetTierColor_Pet(tier).ParseColor_Hex(), tier == 2, tier);
}
