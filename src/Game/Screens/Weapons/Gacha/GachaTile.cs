namespace Thurible.Game.Screens.Weapons;

/// <summary>One prize of a summary: its picture on a coloured light, with its name and either stars or an amount.</summary>
public sealed class GachaTile : Component
{
    const float Size = 236, SecondsApart = 0.04f;

    static readonly Color CenserAmount = Color.Hex(0xdbd475);

    readonly Image frame = Kit.Frame(Config.FrameTex_Normal, Size, Size);
    readonly Image picture = Kit.Icon(null, 196).At(0, 8);
    readonly Node starParticle = Kit.Sparkles(Size, Size, Theme.Cream, 9);
    readonly Node halo = Kit.Rays(380, Color.White);
    // A long name takes a second line rather than a smaller size than its neighbours'.
    readonly Label nameLabel = Kit.Value("", 27).Wrapped(Size + 26).Pivoted(Pivots.Top).At(0, -122).Named("Name");

    public TierStars Stars { get; } = TierStars.Build(36).At(0, -86).Hidden();

    public Label amountLabel { get; } = Kit.Value("", 48).Pivoted(Pivots.Right).At(98, -80).Named("Amount");

    /// <summary>Says that the amount counts pieces of a companion.</summary>
    public Node PieceMark { get; } = Kit.Icon("ui_icon_piece", 56).At(36, -80).Hidden();

    public bool Sparkles => starParticle.Active;

    /// <summary>The weapon shown, when the prize is one.</summary>
    public WepOwnInfo? def { get; private set; }

    public Signal Tapped { get; } = new();

    public static GachaTile Build(int index)
    {
        var tile = new GachaTile();
        var button = Kit.Tappable($"Prize{index}", Size, Size, tile.Tapped.Raise,
            tile.halo, tile.frame, tile.picture, tile.Stars, tile.PieceMark, tile.amountLabel, tile.starParticle, tile.nameLabel);
        return button.At(0, 20).PoppingIn(index * SecondsApart).Node.Add(tile);
    }

    public void SetWepInfo(WepOwnInfo weapon)
    {
        def = weapon;
        Show(weapon.Row.Thumb, weapon.name, Config.GetTierFrameTexture(weapon.tier), WeaponLook.ColorOf(weapon.tier),
            WeaponLook.IsLegendary(weapon.tier));
        Stars.ShowWeaponTier(weapon.tier);
    }

    /// <param name="petId">A companion, for its pieces, or empty for censers.</param>
    public void SetPetInfo(string petId)
    {
        def = null;
        PieceMark.Active = petId != "";
        if (petId != "" && LocalDataManager.Shared.GetCompanionData(petId) is { } pet)
        {
            var chest = Chest.OfPet(pet.tier);
            Show(pet.face, pet.name, chest.IsRare ? Config.FrameTex_Legendary : Config.FrameTex_Rare, chest.Light, chest.IsRare);
            amountLabel.Colored(Color.White).ShowNumber(Config.PetGacha_Piece_RewardAmount);
            return;
        }
        var censer = LocalDataManager.Shared.GetItemTypeData(ItemType.CENSER)!;
        Show(censer.texture, censer.name, "ui_frame_item_green", Color.Clear, sparkles: false);
        var amount = PlayerDataManager.Shared.GetCenserIncreasedByPerk(Config.PetGacha_Censer_RewardAmount);
        amountLabel.Colored(CenserAmount).ShowNumber(amount);
    }

    /// <summary>The card of the weapon shown, beside the tile.</summary>
    public void ShowWepInfoPopup()
    {
        if (def is not null) Tooltips.Shared.PopupWeaponDesc(def.Row, Node.WorldPosition, showAtkDelta: true);
    }

    void Show(string sprite, string nameId, string frameSprite, Color color, bool sparkles)
    {
        (picture.SpriteName, frame.SpriteName, halo.Tint) = (sprite, frameSprite, color);
        nameLabel.SetLocaleText(nameId);
        halo.Active = starParticle.Active = sparkles;
    }
}
