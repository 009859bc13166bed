namespace Thurible.Game.Screens.Weapons;

/// <summary>The summary of a weapon draw. A click on a weapon shows its card; drawing again is a ten of three stars or more at
/// its price, whichever draw it follows, and its button bears that draw's name.</summary>
public sealed class Gacha_Success_After() : GachaSummary<WepOwnInfo>(Config.GachaPrice_Dia, "T_GIFT_FINE")
{
    public static Gacha_Success_After Build()
    {
        var summary = new Gacha_Success_After();
        foreach (var tile in summary.Tiles)
        {
            tile.Stars.Node.Active = true;
            tile.Tapped.Add(tile.ShowWepInfoPopup);
        }
        return summary.Layout("GachaSummary", summary.SetUiWithWeapons).Add(summary);
    }

    public void SetUiWithWeapons() => RestartTiles((tile, weapon) => tile.SetWepInfo(weapon));

    protected override bool CanPay() => Progress.CanPayForWeaponDraw(Config.GachaPrice_Dia);

    protected override IReadOnlyList<WepOwnInfo>? PayAndDraw()
    {
        if (!Progress.PayForWeaponDraw(Config.GachaPrice_Dia)) return null;
        SoundManager.Shared.PlaySfx("UI_Arm_Success");
        return Progress.WeaponGacha10(over3Star: true, reveal: false);
    }
}
