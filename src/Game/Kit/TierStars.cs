namespace Thurible.Game.Kits;

/// <summary>A centred row of up to five stars.</summary>
public sealed class TierStars(Grid grid, IReadOnlyList<Image> stars) : Component
{
    public static TierStars Build(float starSize)
    {
        Image[] stars = [.. Enumerable.Range(0, Config.Companion_MaxStar).Select(_ => Kit.Icon("ui_icon_star", starSize))];
        var grid = Kit.Grid(starSize * 0.94f, starSize).With([.. stars]).Named("Stars");
        return grid.Node.Add(new TierStars(grid, stars));
    }

    public void ShowWeaponTier(int tier) => Config.SettingUpWeaponStarIconsByTier(stars, tier, grid);

    /// <summary>All five stars, the first <paramref name="lit"/> of them in gold.</summary>
    public void ShowEarned(int lit) => Config.SettingUpCompanionStarIconsByTier(stars, lit, grid);
}
