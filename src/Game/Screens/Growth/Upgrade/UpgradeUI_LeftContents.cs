namespace Thurible.Game.Screens.Growth;

/// <summary>The hero with his weapon, his total power, and his stats as a short or a detailed list.</summary>
public sealed partial class UpgradeUI_LeftContents : Component
{
    readonly List<(HeroStat Stat, StatLabel Label)> lines = [];

    public void UpdatePlayerStatus(bool showGains)
    {
        var progress = PlayerDataManager.Shared;
        weaponSprite.SpriteName = $"thumb_{progress.GetEquipedWeaponInfo().wepId}";
        totalPower.Show(progress.GetPlayerTotalPower(), showGains);
        var stats = progress.GetPlayerStat(true);
        foreach (var (stat, label) in lines) label.Show(stat.Read(stats), showGains);
    }

    void ShowDetails(bool detailed)
    {
        (shortPanel.Active, detailPanel.Active) = (!detailed, detailed);
        detailScroll.Offset = 0;
    }
}
