/*
 * Stages one chosen skill of a boss and stops a set time into it. Attack does the work for each
 * entry: it waits for the boss, quiets it, lets the player come near, then sets off the skill and
 * steps for the seconds given. Without the quieting, the boss's own attacks could run into the
 * picture.
 */
namespace Thurible.Workshop.Shots;

/// <summary>The bosses beyond the forest in mid-attack, each on its own ground.</summary>
public static class BossShots
{
    /// <summary>
    /// The last number counts seconds from the use of the skill, so it must be chosen again when
    /// that skill's timing changes.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Attack("crabhorse", "STAGE_MINE_BOSS", "CRABHORSE", "CRABHORSE_SNIP_SNAP", 0.68f),
        Attack("crabhorse-cave-in", "STAGE_MINE_BOSS", "CRABHORSE", "CRABHORSE_CAVE_IN", 1.72f),
        Attack("cat", "STAGE_CAT_BOSS", "CAT", "CAT_FLURRY", 0.68f),
        Attack("holy-knight", "STAGE_2_BOSS", "HOLY_KNIGHT", "HOLY_KNIGHT_VERDICT", 1.15f),
        Attack("valkyrie", "STAGE_VALKYRIE_BOSS", "VALKYRIE", "VALKY_WHIRLWIND", 2.2f),
        Attack("pope", "STAGE_3_BOSS", "POPE", "POPE_LASER_BIG", 2.5f),
        Attack("pope-rings", "STAGE_3_BOSS", "POPE", "POPE_ATTACK2", 1.3f),
        Attack("pope-warning", "STAGE_3_BOSS", "POPE", "POPE_LASER_HORI", 1.05f),
        Attack("pope-pillars", "STAGE_3_BOSS", "POPE", "POPE_LASER_VERT", 1.57f),
        Attack("devil", "STAGE_DEVIL_BOSS", "DEVIL", "DEVIL_CAST", 1.58f),
        Attack("devil-bats", "STAGE_DEVIL_BOSS", "DEVIL", "DEVIL_CAST_AREA", 1.8f),
        Attack("mask", "STAGE_MASK_BOSS", "MASK", "MASK_SUMMON", 1.95f),
        Attack("evilgod", "STAGE_4_BOSS", "EVILGOD", "EVILGOD_WINGFIRE", 1.25f),
        Attack("evilgod-kick", "STAGE_4_BOSS", "EVILGOD", "EVILGOD_KICK", 1.5f),
        Attack("holygod", "STAGE_HOLYGOD_BOSS", "HOLYGOD", "HOLYGOD_LASER", 1.1f),
        Attack("holygod-bell", "STAGE_HOLYGOD_BOSS", "HOLYGOD", "HOLYGOD_RELIC", 0.95f),
        Attack("holygod-sword", "STAGE_HOLYGOD_BOSS", "HOLYGOD", "HOLYGOD_HOLY_WAVE", 0.78f),
        Attack("tuner", "STAGE_TUNER_BOSS", "TUNER", "TUNER_HELL_PILLAR", 1.62f),
    ];

    static BattleManager Battle => BattleManager.Shared;

    /// <summary>
    /// The prefixes are added here: "cat", "CAT" and "CAT_FLURRY" become the shot boss-cat, the
    /// unit UNIT_E_BOSS_CAT and the skill SKILL_CAT_FLURRY.
    /// </summary>
    static Shot Attack(string name, string stageId, string boss, string skill, float seconds) =>
        new("boss-" + name, Saves.Full.AgainstOn(stageId, "UNIT_E_BOSS_" + boss).Then(save => save.isBattleReplaying = true), game =>
        {
            game.Until(() => Battle.enemies.Count > 0);
            var foe = Battle.enemies[0];
            foe.unitAI!.Stop();
            // Health and its maximum rise together, so the boss stays at full health and outlasts
            // the approach.
            foe.hp = foe.originStat.maxHp = 100_000_000;
            // Stopping the AI does not cover skills already under way, so their scripts are
            // stopped too.
            foreach (var running in SkillManager.Shared.skillObjectList) running.StopScript();
            // The player has 20 seconds of game time to come near, or the shot fails.
            game.Until(() => Battle.player.isEnemyInNear, 20).Seconds(1);
            foe.UseSkill("SKILL_" + skill, true);
            game.Seconds(seconds);
        });
}
