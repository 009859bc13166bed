namespace Thurible.Game.Screens.Weapons;

/// <summary>The summary of a weapon draw. A click on a weapon shows its card.</summary>
public sealed class Gacha_Success_After() : GachaSummary<WepOwnInfo>(Config.GachaPrice_Dia)
{
    public static Gacha_Success_After Build()
    {
        var summary = new Gacha_Success_After();
        foreach (var (index, tile) in summary.Tiles.Index())
        {
            tile.Stars.Node.Active = true;
            tile.Tapped.Add(() => Tooltips.Shared.PopupWeaponDesc(summary.Prizes[index].Row, tile.Node.WorldPosition, showAtkDelta: true));
        }
        return summary.Layout("GachaSummary").Add(summary);
    }

    protected override void Fill(GachaTile tile, WepOwnInfo prize)
    {
        tile.Show(prize.Row.Thumb, prize.name, Config.GetTierFrameTexture(prize.tier),
            WeaponLook.ColorOf(prize.tier), WeaponLook.IsLegendary(prize.tier));
        tile.Stars.ShowWeaponTier(prize.tier);
    }

    protected override IReadOnlyList<WepOwnInfo>? PayAndDraw()
    {
        if (Progress.CheckWeaponInventoryMaxed())
        {
            PopupManager.Shared.CreatePopup_WeaponMaxed();
            return null;
        }
        if (!Progress.UseDia(Config.GachaPrice_Dia)) return null;
        SoundManager.Shared.PlaySfx("UI_Arm_Success");
        return Progress.WeaponGacha10(over3Star: true, reveal: false);
    }
}
