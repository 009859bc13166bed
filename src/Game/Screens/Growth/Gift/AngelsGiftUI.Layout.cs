/*
 * Builds the gift window and wires its buttons to the handlers. Field initializers make the parts
 * that need no instance, the constructor makes those whose handlers belong to this window, and
 * Build then arranges them all around one row of four boxes. Prices, balances and captions are not
 * filled in here; UpdateDiaText and Refresh write them once the window is shown.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class AngelsGiftUI
{
    /// <summary>
    /// Shared by the three chance tables, so that their rows line up alike on plates of one size.
    /// </summary>
    const float RateWidth = 310, RateRow = 38;

    readonly Amount goldAmount = Kit.Amount(Config.TexName_Gold, 44), ownDia = Kit.Amount(Config.TexName_Dia).Named("ownDia");
    readonly LobbyGetGoldFx goldGetFx = new LobbyGetGoldFx().OnNode("goldGetFx");
    /// <summary>
    /// A field initializer cannot refer to the instance, which works here because the click handler
    /// and Progress are both static. A handler that needs the window has to be wired in the
    /// constructor, as the two prayer buttons are.
    /// </summary>
    readonly CostButton weaponDrawButton = DrawButton("bt_WeaponDraw", OnClickGachaByDiaButton, () => Progress.CanPayForWeaponDraw(Config.GachaPrice_Dia));
    readonly CostButton petDrawButton = DrawButton("bt_PetDraw", OnClickPetGachaByDiaButton, () => Progress.CheckDiaEnough(Config.GachaPrice_Dia_Pet));
    /// <summary>
    /// RatePlate returns its plate hidden, so the first press of the rate button shows it. OfferBox
    /// hides it again when the box is disabled.
    /// </summary>
    readonly Node rateObject = OfferBox.RatePlate(RateTable.OfWeapons(E_GachaType.WEAPON, RateWidth, RateRow));
    readonly Node rateObject_over3star = OfferBox.RatePlate(RateTable.OfWeapons(E_GachaType.WEAPON_3STAR, RateWidth, RateRow));
    readonly Node rateObject_pet = OfferBox.RatePlate(RateTable.OfCompanions(RateWidth, RateRow));
    readonly PrayButton goldButton, weaponButton;
    readonly KitButton moreDiaBtn;
    readonly Node petBox;

    AngelsGiftUI()
    {
        goldButton = PrayButton.Build("bt_Gold", OnClickGetGoldButton);
        weaponButton = PrayButton.Build("bt_Weapons", OnClickGetWeaponButton);
        // Concerns only room for weapons; whether the prayer has cooled down is shown separately
        // through PrayButton.Show.
        weaponButton.Readiness = () => !Progress.CheckWeaponInventoryMaxed();
        moreDiaBtn = Kit.RoundButton("moreDiaBtn", "ui_icon_plus", OpenShop, 72);
        CloseBtn = Kit.CloseButton(Close, 88);
        // Kept in a field, unlike the other boxes, because Pop shows or hides it by the player's
        // progress.
        petBox = OfferBox.Build("T_GIFT_PET", "gift_companions", Theme.Green, Blurb("T_GIFT_PET_DESC"), petDrawButton,
            rateObject_pet, OnClickRateToggleButton_Pet).Named("petBox");
    }

    public KitButton CloseBtn { get; }

    /// <summary>The caption of the gold gift's button.</summary>
    public Label bt1_Text => goldButton.Caption;

    /// <summary>The caption of the weapon gift's button.</summary>
    public Label bt2_Text => weaponButton.Caption;

    public static AngelsGiftUI Build()
    {
        // The instance comes first, since the boxes below take its buttons and its instance
        // handlers.
        var gift = new AngelsGiftUI();
        var boxGrid = Kit.Row(14,
            OfferBox.Build("T_GIFT_GOLD", "gift_gold", Theme.Gold, gift.goldAmount, gift.goldButton).With(gift.goldGetFx.At(0, 60)),
            OfferBox.Build("T_GIFT_WEAPON", "gift_weapons", Theme.Blue, Blurb("T_GIFT_WEAPON_DESC"), gift.weaponButton,
                gift.rateObject, gift.OnClickRateToggleButton).Named("weaponBox"),
            OfferBox.Build("T_GIFT_FINE", "gift_fine_weapons", Config.Color_Legendary.ParseColor_Hex(), Blurb("T_GIFT_FINE_DESC"),
                gift.weaponDrawButton, gift.rateObject_over3star, gift.OnClickRateToggleButton_Over3Star).Named("fineBox"),
            gift.petBox).At(0, -140);
        // Panel and "Shield" are both laid around boxGrid with the margins 46 and 62, so they
        // cover the same area. Change the two calls together.
        var panel = Kit.Panel(0, 0).Around(boxGrid, 46, 62);
        var angel = new Node("Angel", Kit.Rays(460, Theme.Gold.Faded(0.7f)).At(0, 130), Kit.Figure("anim_npc_angel", 112));
        // The angel who gives is looked at with her greeting: a notice keeps off her.
        angel.Add(new KeepClear(() => Rect.Around(angel.WorldPosition + new Vector2(0, 130), new(300, 300))));
        var greeting = Kit.Note(520, 104).With(Kit.Picture("kit_tail").At(-210, -64), Kit.Body("T_GIFT_GREETING", 470, 84, 28).Inked());
        // Everything outside the box row is pinned to the panel's corners or edges, so these parts
        // follow when the panel's size changes with its boxes.
        var window = Kit.Group(0, 0,
            Kit.Pinned(Kit.Group(0, 0, angel), panel, Pivots.TopLeft, new(170, -40)),
            panel, new HitArea().OnNode("Shield").Around(boxGrid, 46, 62), boxGrid,
            Kit.Pinned(Kit.Ribbon(Kit.Heading("T_GIFT_TITLE"), 600), panel, Pivots.Top),
            Kit.Pinned(greeting, panel, Pivots.TopLeft, new(590, 150)),
            Kit.Pinned(Kit.Row(10, gift.moreDiaBtn, Kit.Pill(220, 68).With(gift.ownDia)).Pivoted(Pivots.Right),
                panel, Pivots.TopRight, new(0, 90)),
            Kit.Pinned(Kit.HelpButton("Help", ShowTuroDialogue, 72), panel, Pivots.TopRight, new(-110, -12)),
            Kit.Pinned(gift.CloseBtn, panel, Pivots.TopRight, new(-16, -12)));
        window.Node.Add(TopWindow.Sheet(gift.CloseBtn.Node));
        // Adding the component last returns it, which lets Build hand back the window and not its
        // node.
        return Kit.Modal("ui_AngelsGift", null, Kit.Dim(0.7f).FadingIn(), window.PoppingIn()).Add(gift);
    }

    static Label Blurb(string textId) => Kit.Body(textId, 320, 100, 26).Inked(Theme.Sepia);

    static CostButton DrawButton(string name, Action onClick, Func<bool> canPay)
    {
        var button = Kit.CostButton("T_SHOP_DRAW", Config.TexName_Dia, Tone.Gold, onClick, PrayButton.Width, PrayButton.Height).Named(name);
        // The caller chooses the test: the weapon draw asks CanPayForWeaponDraw, while the pet
        // draw only compares rubies with its price.
        button.Readiness = canPay;
        return button;
    }
}
