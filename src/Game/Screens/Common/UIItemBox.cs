/*
 * Shows one reward as a framed icon with an amount, tier stars or a count, depending on its type.
 * Build makes the box and its button on one node; SetItem then stores the type and amount, clears
 * what the last reward left, and draws the new one. A tap sends the stored pair to Tooltips, so
 * picture and explanation come from the same values. A box can be filled again and again.
 */
using System.Globalization;

namespace Thurible.Game.Screens.Common;

/// <summary>One reward in a frame; a click explains it.</summary>
public sealed class UIItemBox : Component
{
    const float DarkenedAlpha = 0.3f;

    readonly Image bgFrame, icon;
    readonly Label amountText, countText;
    readonly TierStars stars;
    /// <summary>
    /// Only what is in here fades when the box is darkened; the frame and the count stay at full
    /// strength.
    /// </summary>
    readonly Node content;
    readonly float size;

    UIItemBox(float size, float amountSize)
    {
        this.size = size;
        bgFrame = Kit.Frame(Config.FrameTex_Normal, size, size);
        icon = Kit.Icon(null, size);
        // The amount and the stars share the lower part of the box. They don't collide, because
        // weapons leave the amount blank and other types hide the stars.
        amountText = Kit.Value("", amountSize, size * 0.84f).At(0, -size * 0.28f).Named("Amount");
        countText = Kit.Value("", size * 0.22f).Pivoted(Pivots.Right).At(size * 0.41f, size * 0.29f).Named("Count");
        stars = TierStars.Build(size * 0.17f).At(0, -size * 0.32f).Hidden();
        content = new Node("Content", icon, amountText, stars);
    }

    public static float AmountSizeOf(float size) => size * 0.23f;

    /// <summary>
    /// Until SetItem is called the type is NONE, for which a tap opens no tooltip.
    /// </summary>
    public ItemType itemType { get; private set; } = ItemType.NONE;

    /// <summary>A number for currencies and points, an id for weapons and charms, the kind for boxes.</summary>
    public string itemAmount { get; private set; } = "0";

    /// <param name="amountSize">The amount's letters, by default in proportion to the box.</param>
    public static UIItemBox Build(float size = 130, float? amountSize = null)
    {
        var box = new UIItemBox(size, amountSize ?? AmountSizeOf(size));
        return Kit.Tappable("ItemBox", size, size, box.ShowToolTip, box.bgFrame, box.content, box.countText).Node.Add(box);
    }

    /// <summary>
    /// The name must match an ItemType member, case included; an unknown one throws.
    /// </summary>
    public void SetItem(string itemType, string itemAmount, int count = 1) => SetItem(Enum.Parse<ItemType>(itemType), itemAmount, count);

    public void SetItem(ItemType itemType, string itemAmount, int count = 1)
    {
        (this.itemType, this.itemAmount) = (itemType, itemAmount);
        // Resets the frame, texts and fading first, as the branches below set only what their type
        // needs. The count is used for weapons alone.
        bgFrame.SpriteName = Config.FrameTex_Normal;
        amountText.Text = countText.Text = "";
        stars.Node.Active = itemType == ItemType.WEAPON;
        Darken(false);
        switch (itemType)
        {
            case ItemType.GOLD: ShowCounted(Config.TexName_Gold); break;
            case ItemType.DIA: ShowCounted(Config.TexName_Dia); break;
            case ItemType.CENSER: ShowCounted(Config.TexName_Censer); break;
            case ItemType.POINT: ShowCounted("ui_icon_star"); break;
            case ItemType.WEAPON: ShowWeapon(count); break;
            case ItemType.CHARM: ShowIcon(LocalDataManager.Shared.GetCharmData(itemAmount)?.texture, 0.74f); break;
            // Any kind other than "GOLD" gets the iron box.
            case ItemType.BOX: ShowIcon(itemAmount == "GOLD" ? Config.GoldBox_Texture : Config.IronBox_Texture, 0.7f); break;
            default: ShowIcon(null, 1); break;
        }
    }

    public void Darken(bool flag) => content.Alpha = flag ? DarkenedAlpha : 1;

    /// <summary>A concealed reward is a silhouette, without its amount and without a tooltip.</summary>
    public void Conceal(bool flag)
    {
        // SetItem doesn't undo this, so a concealed box stays concealed with its next reward until
        // this is called with false.
        icon.Color = flag ? Color.Black : Color.White;
        amountText.Node.Active = Node.Require<KitButton>().Interactable = !flag;
    }

    public void ShowToolTip() => Tooltips.Shared.PopupItemDesc(itemType, itemAmount, Node.WorldPosition);

    void ShowCounted(string sprite)
    {
        ShowIcon(sprite, 0.54f, lift: 0.1f);
        // The amount must be a plain whole number: "1500" parses, but "1,500" or an empty text
        // throws.
        amountText.ShowNumber(long.Parse(itemAmount, CultureInfo.InvariantCulture));
    }

    void ShowWeapon(int count)
    {
        // The picture's name comes from the id alone, so it is set even if the table has no such
        // weapon; the frame then stays the normal one.
        ShowIcon("thumb_" + itemAmount, 0.78f, lift: 0.04f);
        if (count > 1) countText.Text = $"x{count}";
        if (LocalDataManager.Shared.GetWeaponData(itemAmount) is not { } weapon) return;
        bgFrame.SpriteName = Config.GetTierFrameTexture(weapon.tier);
        stars.ShowWeaponTier(weapon.tier);
    }

    void ShowIcon(string? sprite, float share, float lift = 0)
    {
        // Share and lift are fractions of the box: at size 130, a share of 0.54 and a lift of 0.1
        // give an icon of 70.2 raised by 13, which leaves room for the amount.
        icon.SpriteName = sprite;
        icon.Size = new(size * share);
        icon.Node.Y = size * lift;
    }
}
