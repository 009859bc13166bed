/*
 * Shows a weapon's card over a dimmed screen: Build wires the shield and the card's scroll view to
 * Close, and Pop fills and places the card before opening.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The card of a weapon that need not be owned, beside whatever was clicked. Any click closes it.</summary>
public sealed class WeaponDescPopup : BasePopup
{
    const float SideGap = 130, EdgeGap = 20, HalfWidth = WeaponUI_WeaponContents.CardWidth / 2;

    readonly WeaponUI_WeaponContents card = WeaponUI_WeaponContents.Build().PoppingIn();

    public static WeaponDescPopup Build()
    {
        var popup = new WeaponDescPopup();
        popup.card.NoPerksTextId = "T_NULL";
        popup.card.Node.Find<ScrollView>(Among.All)!.Clicked.Add(popup.Close);
        return Kit.Layer("ui_WeaponDesc", Layers.Popups, Kit.Shield(popup.Close), Kit.Dim(0.4f), popup.card)
            .Hidden().Add(popup);
    }

    public void Pop(RawData_Weapon wepDef, Vector2 worldPos, bool showAtkDelta)
    {
        const float Reach = Canvas.Width / 2 - HalfWidth - EdgeGap;
        SoundManager.Shared.PlaySfx(Config.SFX_Click);
        card.ShowsAtkDelta = showAtkDelta;
        card.SetWeaponData(WepOwnInfo.Of(wepDef));
        // A click right of the centre puts the card on its left, any other on its right: at X =
        // 200 the card's near edge aims for 70. The clamp overrides this to keep EdgeGap free at
        // the sides.
        card.Node.X = Math.Clamp(worldPos.X + (worldPos.X > 0 ? -1 : 1) * (SideGap + HalfWidth), -Reach, Reach);
        Pop();
    }
}
