namespace Thurible.Game.Screens.Weapons;

public sealed partial class WeaponUI_WeaponIcon
{
    const float DrawnSize = 180;

    // The alert dot sits on the top right corner, as on any button; the new mark ends this far short of it at its largest, so that their
    // outlines stay apart even in the smallest window.
    const float AlertSize = 36, AlertAt = 84, TopRow = 78, Clearance = 16, NewMarkWidth = 84;
    const float NewMarkX = AlertAt - AlertSize * Kit.AlertDotSwell / 2 - Clearance - NewMarkWidth / 2;

    readonly Image frameSprite = Kit.Frame(Config.FrameTex_Normal, DrawnSize, DrawnSize);
    readonly Image weaponThumbSprite = Kit.Icon(null, 150).At(0, 5);
    readonly Image wepCateIcon = Kit.Icon(null, 38).At(-60, 60);
    readonly TierStars stars = TierStars.Build(27).At(0, -64);
    readonly Label atkText = Kit.Value("", 30, 150).At(0, -62).Named("Attack");
    readonly Label upgradeText = Kit.Value("", 32).Colored(Theme.Green).Pivoted(Pivots.Right).At(76, -30).Named("Level");
    readonly Node lockIcon = Kit.Icon("ui_icon_lock", 36).At(-60, 20);
    // Inside the frame's outline.
    readonly Node darkenObject = Kit.Plate(DrawnSize - 10, DrawnSize - 10, Theme.Night.Faded(0.6f));
    readonly Node checkBoxObject = Kit.Note(44, 44).At(58, 58).Named("CheckBox");
    readonly Node selectedObject = Kit.Icon("ui_icon_check", 66).At(62, 64).PoppingIn().Named("Tick");
    // Across the top edge, and inside the frame's outline at its right.
    readonly Node equipTextObject = Tag("T_WEP_EQUIPPED", Tone.Go, 128).At(20, TopRow);
    // Between the family icon and the alert dot, touching neither, and wide enough for the mark at its size in every language.
    readonly Node newMarkObject = Tag("T_NEW", Tone.Danger, NewMarkWidth).At(NewMarkX, TopRow).Named("New");
    readonly Node alertObject = Kit.AlertDot(AlertSize).At(AlertAt, AlertAt);
    readonly KitButton button;

    WeaponUI_WeaponIcon(float size)
    {
        var look = new Node("Look", frameSprite, weaponThumbSprite, wepCateIcon, stars, atkText, upgradeText, darkenObject);
        look.With(lockIcon, checkBoxObject, selectedObject, equipTextObject, newMarkObject, alertObject).Scaled(size / DrawnSize);
        button = Kit.Tappable("ui_weapon_item", size, size, OnClickWeaponIcon, look);
    }

    /// <summary>To be given a weapon before it is shown.</summary>
    public static WeaponUI_WeaponIcon Build(float size = DrawnSize)
    {
        var icon = new WeaponUI_WeaponIcon(size);
        return icon.button.Node.Add(icon);
    }

    static Image Tag(string textId, Tone tone, float width) =>
        Kit.Frame(Theme.PlateOf(tone), width, 38).With(Kit.Text(textId, 20, width - 12).At(0, 2));
}
