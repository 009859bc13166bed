/*
 * Pictures bosses at a chosen moment of one named skill. Attack builds every shot the same way: it
 * waits for the boss, silences its own behaviour, lets the player come near, forces the skill and
 * then waits the given seconds. That last wait selects the pose, so it has to be tuned again if a
 * skill's timing changes.
 */
namespace Thurible.Workshop.Shots;

/// <summary>The bosses of hell and space in mid-attack, each on its own ground.</summary>
public static class OverlordShots
{
    public static IEnumerable<Shot> All =>
    [
        Attack("devil", "STAGE_DEVIL_BOSS", "DEVIL", "CAST", 1.58f),
        Attack("devil-bats", "STAGE_DEVIL_BOSS", "DEVIL", "CAST_AREA", 1.8f),
        Attack("mask", "STAGE_MASK_BOSS", "MASK", "SUMMON", 1.95f),
        Attack("evilgod", "STAGE_4_BOSS", "EVILGOD", "WINGFIRE", 1.25f),
        Attack("evilgod-kick", "STAGE_4_BOSS", "EVILGOD", "KICK", 1.5f),
        Attack("holygod", "STAGE_HOLYGOD_BOSS", "HOLYGOD", "LASER", 1.1f),
        Attack("holygod-bell", "STAGE_HOLYGOD_BOSS", "HOLYGOD", "RELIC", 0.95f),
        Attack("holygod-sword", "STAGE_HOLYGOD_BOSS", "HOLYGOD", "HOLY_WAVE", 0.78f),
        Attack("tuner", "STAGE_TUNER_BOSS", "TUNER", "HELL_PILLAR", 1.62f),
    ];

    static BattleManager Battle => BattleManager.Shared;

    static Shot Attack(string name, string stageId, string boss, string skill, float seconds) =>
        new("boss-" + name, Saves.Full.AgainstOn(stageId, "UNIT_E_BOSS_" + boss).Then(progress => progress.isBattleReplaying = true), game =>
        {
            game.Until(() => Battle.enemies.Count > 0);
            var foe = Battle.enemies[0];
            // The boss's AI and the scripts already running are stopped before the skill is
            // forced, or another attack could mix into the picture.
            foe.unitAI!.Stop();
            // Sets both values alike, high enough that the boss outlasts the wait.
            foe.hp = foe.originStat.maxHp = 100_000_000;
            foreach (var running in SkillManager.Shared.skillObjectList) running.StopScript();
            game.Until(() => Battle.player.isEnemyInNear, 20).Seconds(1);
            // For example, DEVIL with CAST_AREA gives SKILL_DEVIL_CAST_AREA.
            foe.UseSkill($"SKILL_{boss}_{skill}", true);
            game.Seconds(seconds);
        });
}
