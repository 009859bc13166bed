namespace Thurible.Workshop.Shots;

/// <summary>The battle's notices at their most crowded, and the warning of a blow that breaks guard on foes that burn red.</summary>
public static class HudNoticeShots
{
    static BattleManager Director => BattleManager.Shared;

    static BattleUIManager Hud => BattleUIManager.Shared;

    static GameSetup Hardy => Saves.Full.Then(progress => progress.isBattleReplaying = true);

    public static IEnumerable<Shot> All =>
    [
        // A boss's last wave: its title under the boss's bar with its shields, with the combo counter up, and an achievement and
        // a toast that come with the wave.
        new("hud-notices-final-wave", Hardy.Against("UNIT_E_BOSS_GOBLIN_KING"), game =>
        {
            Hud.enableComboGuage = true;
            game.Until(() => game.IsShown("bossAppearFx")).Until(() => !game.IsShown("bossAppearFx"));
            for (var hit = 0; hit < 14; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
            Notify();
            game.Until(() => game.IsShown("WaveTitle")).Seconds(0.5f);
        }),
        // The hero's remark at the left edge, beside the combo counter, while a toast and a daily mission come up.
        new("hud-notices-remark-combo", Hardy.Against("UNIT_E_GOBLIN_SWORD"), game =>
        {
            game.Pacify().Engage().Until(() => !game.IsShown("WaveTitle"));
            Hud.enableComboGuage = true;
            for (var hit = 0; hit < 24; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
            Director.player.Node.X = Director.camera.View.WidgetToWorld(new(-760, 0)).X;
            Notify();
            Hud.ShowPlayerTalkBubble("T_DLG_TUTO_BATTLE_GOOD1", shout: true, talkSpeed: 40);
            game.Seconds(0.6f);
        }),
        Warning("hud-warning-elite", "UNIT_E_GOBLIN_BRUTE", "SKILL_BRUTE_SLAM", elite: true),
        Warning("hud-warning-devil", "UNIT_E_BOSS_DEVIL", "SKILL_DEVIL_STAMP", elite: false),
    ];

    static void Notify()
    {
        PopupManager.Shared.CreateAchvPopup(LocalDataManager.Shared.GetAllAchievementDataByType(AchieveCategory.DAILY).First().id!);
        PopupManager.Shared.CreatePopup_GetGold(1200);
    }

    /// <summary>A foe in its red of rage, an elite's flames or a boss's anger at low health, as it winds up a blow that breaks guard.</summary>
    static Shot Warning(string name, string unitId, string skillId, bool elite) =>
        new(name, Hardy.Against(elite ? "UNIT_E_GOBLIN_ARCHER" : unitId), game =>
        {
            game.Pacify().Until(() => !game.IsShown("bossAppearFx") && !game.IsShown("WaveTitle"), 20);
            var foe = elite ? Director.CreateEnemy(unitId, 1, 1, isElite: true) : Director.enemies[0];
            foe.originStat.maxHp = 100_000_000;
            foe.hp = elite ? foe.originStat.maxHp : foe.originStat.maxHp / 5;
            game.Until(() => Director.player.isEnemyInNear, 20).Seconds(1);
            foe.unitAI?.Stop();
            foreach (var running in SkillManager.Shared.skillObjectList) running.StopScript();
            game.Seconds(0.5f);
            foe.UseSkill(skillId, true);
            game.Seconds(0.3f);
        });
}
