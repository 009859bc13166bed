/*
 * Builds the detail card: the weapon and its lock on the left, the facts in the middle and a
 * column of actions on the right. The constructor makes the controls that change with the weapon,
 * and Build places them and makes the rest. Some controls share a place, and SetWeaponData and
 * SetSellLockIcon in the other half of the class choose which of them is active. Other buttons
 * stay in place and take a readiness check instead.
 */
namespace Thurible.Game.Screens.Weapons;

public sealed partial class WeaponUI_WeaponDetail
{
    const float ButtonWidth = 340, ButtonHeight = 92;

    readonly WeaponUI host;
    readonly BasePopup popup = new();
    readonly Node sellLockCheckIcon = Kit.Icon("ui_icon_check", 66).At(4, 6).PoppingIn();
    readonly Node equippedMark = Kit.Well(ButtonWidth, ButtonHeight).With(Kit.Text("T_WEP_EQUIPPED", 36, 300).Colored(Theme.Green));
    /// <summary>
    /// Made in the constructor, because a field initializer cannot refer to an instance method such
    /// as ClickSellButton.
    /// </summary>
    readonly CostButton sellButton;
    // In the sell button's place while the weapon may not be sold: what would let it be.
    readonly Label sellNote = Kit.Body(null, 236, 104, 26).Colored(Theme.Mist).Named("SellNote");

    WeaponUI_WeaponDetail(WeaponUI host) : base(
        WeaponShowcase.Build(InnerWidth, 430).At(0, 96),
        StatRow.Build("T_WEP_ATTACK", InnerWidth - 20).At(0, -222),
        WeaponFacts.Build(660, 770, 31, gap: 22).At(108, 0))
    {
        (this.host, ShowsAtkDelta) = (host, true);
        equipButton = Choice("T_WEP_EQUIP", Tone.Go, ClickEquipButton);
        enhanceButton = Choice("T_WEP_ENHANCE", Tone.Blue, ClickEnhanceButton);
        sellButton = Kit.CostButton("T_WEP_SELL", Config.TexName_Gold, Tone.Danger, ClickSellButton, ButtonWidth, 120);
        // Asks about the lock alone; for an equipped weapon SetSellLockIcon puts the note in the
        // button's place.
        sellButton.Readiness = IsUnlocked;
    }

    /// <summary>
    /// Shares its place with equippedMark; SetWeaponData keeps exactly one of the two active.
    /// </summary>
    public TextButton equipButton { get; }

    /// <summary>
    /// Goes away at the top level, which leaves the label with the highest enhancement showing in
    /// the same well.
    /// </summary>
    public TextButton enhanceButton { get; }

    public static WeaponUI_WeaponDetail Build(WeaponUI host)
    {
        var view = new WeaponUI_WeaponDetail(host);
        var card = Kit.Parchment(CardWidth - 10, 790).With(view.Showcase, view.Attack, view.LockButton().At(0, -310)).At(-524, 0);

        // Each button keeps its place, so that one that goes away lets no other slide under the pointer.
        var buttons = Kit.Column(14,
            Kit.Group(ButtonWidth, ButtonHeight, view.equipButton, view.equippedMark),
            Kit.Well(ButtonWidth - 8, ButtonHeight)
                .With(Kit.Value($"+{Config.Wep_MaxEnhance}", 48).Colored(Theme.Green), view.enhanceButton),
            Choice("T_WEP_SAMEWEP", Tone.Blue, view.ClickEnhanceButtonC, view.CanMerge),
            Choice("T_WEP_GAMBLE", Tone.Gold, view.ClickEnhanceButtonB, view.IsBelowTopLevel),
            Choice("T_WEP_TRANSCEND", Tone.Quiet, view.ClickTranscendenceButton, view.IsUnlocked),
            Choice("T_WEP_CONVERT", Tone.Quiet, view.ClickConvertButton, view.IsUnlocked),
            Kit.Well(ButtonWidth - 8, 120).With(Kit.Icon("ui_icon_lock", 48).Colored(Theme.Mist.Faded(0.6f)).At(-126, 0),
                view.sellNote.At(30, 0), view.sellButton));
        // The sheet closes through ClickCloseButton rather than the popup's own Close, so that the
        // list behind is refreshed too.
        return WeaponKit.Sheet("Detail", 1690, view.ClickCloseButton, card, view.Facts, buttons.At(630, -4))
            .With(Kit.HelpButton("bt_EquipHelp", PlaySceneTuto2, 76).At(20, 466))
            .Add(view.popup).Node.Add(view);
    }

    /// <summary>
    /// Without a readiness check the button has no condition of its own, as with equip and enhance,
    /// which are hidden instead when they do not apply.
    /// </summary>
    static TextButton Choice(string textId, Tone tone, Action onClick, Func<bool>? readiness = null)
    {
        var button = Kit.Button(textId, tone, onClick, ButtonWidth, ButtonHeight);
        button.Readiness = readiness;
        return button;
    }

    KitButton LockButton() => Kit.Tappable("T_WEP_LOCK", 340, 80, ClickToggleLockButton,
        Kit.Pill(340, 76),
        Kit.Icon("ui_icon_lock", 50).At(-122, 0),
        Kit.Text("T_WEP_LOCK", 32, 176),
        Kit.Note(48, 48).At(120, 0).With(sellLockCheckIcon));
}
