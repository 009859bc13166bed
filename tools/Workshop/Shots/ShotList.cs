/*
 * Joins the areas' shots into the one sequence that ShotsCommand filters and takes in this order,
 * so an area's shots are reached through it only once they are spread here.
 */
namespace Thurible.Workshop.Shots;

/// <summary>Every shot, area by area.</summary>
public static class ShotList
{
    public static IEnumerable<Shot> All =>
    [
        .. SceneryShots.All,
        .. TextShots.All,
        .. HubShots.All,
        .. TutorialShots.All,
        .. WeaponShots.All,
        .. HudShots.All,
        .. HudNoticeShots.All,
        .. CartoonShots.All,
        .. GrowthShots.All,
        .. JournalShots.All,
        .. ShopShots.All,
        .. NoticeShots.All,
        .. ServiceShots.All,
        .. MapShots.All,
        .. BattleShots.All,
        .. BossShots.All,
        .. SkillShots.All,
        .. EnemyShots.All,
    ];
}
