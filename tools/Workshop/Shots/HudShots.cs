/*
 * Stages the battle's HUD: waves, wounds, combo counter, banners, pause, victory, revival and
 * defeat. The setups at the top choose the save and the foes, and each shot then steers the
 * running battle through Director and Hud, often by writing health, clock or counters directly
 * rather than playing up to them. Hurt, Win and Fall bring about the common turns of a battle and
 * return the game, so a shot can go on from there. Such writes belong inside a shot's steps, when
 * the battle exists.
 */
using Thurible.Workshop.Bots;

namespace Thurible.Workshop.Shots;

public static class HudShots
{
    static GameSetup Fight =>
        Saves.AfterTutorial.AgainstOn("STAGE_1_4", "UNIT_E_GOBLIN_SWORD", "UNIT_E_GOBLIN_BRUTE", "UNIT_E_GOBLIN_ARCHER");

    /// <summary>
    /// Only the LV entry of the tech levels is raised, to 80; the rest of the save stays as the
    /// tutorial left it.
    /// </summary>
    static GameSetup Hardy => Saves.AfterTutorial.Then(progress => progress.playerData.techLevel[(int)TechType.LV] = 80);

    static GameSetup FirstClear => Saves.AfterTutorial.AgainstOn("STAGE_1_4", "UNIT_E_SLIME_A");

    /// <summary>
    /// A property rather than a field, so that each use reads the manager of the battle now running
    /// and not one kept from an earlier shot.
    /// </summary>
    static BattleManager Director => BattleManager.Shared;

    static BattleUIManager Hud => BattleUIManager.Shared;

    public static IEnumerable<Shot> All =>
    [
        new("hud-wave", Saves.AfterTutorial.InBattle("STAGE_1_1"), game => game.Seconds(1.2f)),
        new("hud-fight", Fight, game => Hurt(game.Engage()).Hold(Key.J).Step(12)),
        new Shot("hud-remark", Saves.AfterTutorial.Against("UNIT_E_GOBLIN_SWORD"), game =>
        {
            // The hero must be idle first, so that the counter mark and the remark are not mixed
            // with a move still playing.
            game.Pacify().Engage().Until(() => Director.player.isIdle);
            DamageFontEffect.ShowCounter(Director.player);
            game.Step(6);
            Hud.ShowPlayerTalkBubble("T_DLG_TUTO_BATTLE_GOOD1", shout: true, talkSpeed: 40);
        }) with { Frames = 6, Every = 8 },
        new Shot("hud-remark-objective", Saves.AfterTutorial.Against("UNIT_E_GOBLIN_SWORD"), game =>
        {
            game.Pacify().Engage().Until(() => Director.player.isIdle);
            Hud.tuto_label_parry_seq.SetLocaleText("T_DLG_TUTO_BATTLE_PARRY_SEQ2", 2);
            Hud.tuto_label_parry_seq.Node.Active = true;
            DamageFontEffect.ShowCounter(Director.player);
            game.Step(6);
            Hud.ShowPlayerTalkBubble("T_DLG_TUTO_BATTLE_GOOD1", shout: true, talkSpeed: 40);
            game.Step(10);
            // Raised ten steps after the remark, so the wave's callback fires while the remark and
            // the objective are up.
            Director.summonWaveCallback.Raise(1);
        }) with { Frames = 6, Every = 8 },
        new("hud-deep-wound", Fight, game =>
        {
            (Director.player.originStat.maxHp, Director.player.hp) = (8700, 8700);
            game.Engage().Seconds(1);
            // Health falls from 8700 to 748, about 8.6 percent, in one write after the bar has had
            // a second at its former value; the twenty steps then show it on its way.
            Director.player.hp = 748;
            game.Step(20);
        }),
        new("hud-elite", Saves.AfterTutorial.Against("UNIT_E_GOBLIN_ARCHER"), game =>
        {
            var elite = Director.CreateEnemy("UNIT_E_GOBLIN_BRUTE", 1, 1, isElite: true);
            // Waits for the hero's first loss of health, which shows that the fight has truly
            // begun.
            game.Until(() => Director.player.GetHpRate() < 1);
            (elite.hp, elite.gp) = (elite.hp / 2, 7);
            // One step with gp at 7 comes before the drop to 6, so that the HUD meets the loss as
            // a change and not as its starting value.
            game.Step();
            elite.gp--;
            elite.SetStun(2);
            game.Step(6);
        }),
        // The boss's banner come up over its wave, whose title waits for it.
        new("hud-boss-entrance", Saves.AfterTutorial.Against("UNIT_E_BOSS_GOBLIN_KING"),
            game => game.Until(() => game.IsShown("bossAppearFx")).Seconds(1)),
        new("hud-boss-wave-after", Saves.AfterTutorial.Against("UNIT_E_BOSS_GOBLIN_KING"),
            game => game.Until(() => game.IsShown("bossAppearFx")).Until(() => !game.IsShown("bossAppearFx")).Seconds(0.4f)),
        new("hud-combo", Hardy.AgainstOn("STAGE_1_4", "UNIT_E_BOSS_SLIME"), game =>
        {
            Hud.enableComboGuage = true;
            game.Seconds(7);
            // The events feed the counter directly, so 24 hits need no blow to land.
            for (var hit = 0; hit < 24; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
            Hud.pastTime = 52;
            Hurt(game).Step(24);
        }),
        new Shot("hud-combo-crowd", Hardy.AgainstOn("STAGE_1_4", "UNIT_E_BOSS_SLIME"), game =>
        {
            Hud.enableComboGuage = true;
            game.Seconds(7);
            for (var hit = 0; hit < 14; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
            // A boss that stands under the combo counter, with its bars, halo and warning over its head, taking blows.
            var foe = Director.enemies[0];
            foe.originStat.maxHp = foe.hp = 1_000_000;
            for (var hit = 0; hit < 6; hit++)
            {
                // Set again on each of the six passes, because the boss may move during the four
                // steps between them. The point is given in widget units and turned into a world
                // position by the camera.
                foe.Node.X = Director.camera.View.WidgetToWorld(new(-700, 0)).X;
                // The figures grow with each pass, from 1168 to 2336 and so on up to 7008, so they
                // can be told apart.
                DamageFontEffect.Show(foe, DamageType.PHYS, 1168 * (hit + 1), isCrit: false);
                game.Step(4);
            }
        }) with { Frames = 4, Every = 4 },
        new("hud-banner-combo", Fight, game => BannerOverCombo(game, withBar: false)),
        new("hud-banner-bar", Fight, game => BannerOverCombo(game, withBar: true)),
        new("hud-casting", Hardy.Against("UNIT_E_SHROOM"),
            game => game.Until(() => game.IsShown(nameof(BattleSkillCastingBar))).Seconds(0.7f)),
        new("hud-lesson", Fight, game =>
        {
            game.Engage();
            Hud.ShowTutoCurtain(Hud.bt_guard);
            Hud.tuto_label_parry.Active = true;
            game.Seconds(0.5f);
        }),
        new("hud-pause", Fight, game => game.Engage().Press(Key.Back).Seconds(0.5f)),
        new("hud-pause-leave", Fight, game => game.Engage().Press(Key.Back).Tap("T_PAUSE_LEAVE").Seconds(0.5f)),
        new("hud-layout", Fight,
            game => game.Engage().Press(Key.Back).Tap("T_LAYOUT_OPEN").Drag("Anchor_GUARD", new(-160, 220)).Seconds(0.5f)),
        new("hud-victory-opening", Saves.AfterTutorial.Against("UNIT_E_SLIME_A"), game => Win(game)) { Frames = 12, Every = 26 },
        new("hud-victory-fanfare", FirstClear, game => Win(game).Seconds(0.7f)),
        new("hud-victory-first", FirstClear, game => Win(game, seconds: 55).Seconds(6)),
        new("hud-victory-again", Saves.AfterTutorial.Against("UNIT_E_SLIME_A"), game => Win(game, boxes: false).Seconds(6)),
        new("hud-victory-no-limit", Saves.New.InBattle(PlayerDataManager.TutorialStageId), game =>
        {
            // Ends at once when the phase is no longer TUTORIAL. Until then FollowPrompt is tried,
            // and only if it returns false is a step taken; the null test merely turns Step's
            // result into false, so the wait goes on.
            game.Until(() => Director.battlePhase != E_BattlePhase.TUTORIAL || !game.FollowPrompt() && game.Step() is null, limit: 240);
            game.Mash(() => game.IsShown(nameof(BattleVictoryPopup))).Seconds(6);
        }),
        new("hud-victory-trial", Saves.AfterTutorial.InBattle("STAGE_CHAL_1"), game => Win(game, boxes: false).Seconds(6)),
        new("hud-resurrection", Fight, game => Fall(game).Seconds(0.5f)),
        new("hud-defeat", Fight, game => Fall(game).Tap("T_REVIVE_GIVE_UP").Seconds(3.5f)),
        new("hud-defeat-spoils", Fight, game =>
        {
            game.Engage();
            Director.enemies[0].Die();
            // Three seconds pass between the foe's death and the hero's, so the spoils have time
            // to arrive before the defeat.
            Fall(game.Seconds(3)).Tap("T_REVIVE_GIVE_UP").Seconds(3.5f);
        }),
        new("hud-resurrection-refused", Fight, game =>
        {
            Fall(game).Seconds(0.5f);
            // Spent only after the offer is on screen, and down to the whole balance, so the tap
            // on the payment finds nothing left to pay with.
            PlayerDataManager.Shared.UseDia(PlayerDataManager.Shared.dia);
            game.Tap("T_REVIVE_PAY").Seconds(0.3f);
        }),
        new("hud-resurrection-unready", Saves.New.InBattle(PlayerDataManager.TutorialStageId), game =>
        {
            var progress = PlayerDataManager.Shared;
            Fall(game.Seconds(3)).Seconds(0.5f);
            progress.UseDia(progress.dia);
            // With the dia gone, the advertisement is put on its cooldown as of now, so neither
            // way back is open when bt_Pray is tapped.
            progress.playerData.lastAdTime_Resurrecetion = TimeManager.GetRealTime;
            ADManager.Shared.SetAdInCoolTime(E_ADType.RESURRECTION);
            game.Seconds(1).Tap("bt_Pray").Seconds(0.3f);
        }),
        new("hud-time-over", Fight, game =>
        {
            game.Engage();
            // A tenth of a second short of the limit, so the clock crosses it early in the two
            // seconds that follow.
            Hud.pastTime = Config.StageStar3_LimitSecond - 0.1f;
            game.Seconds(2);
        }),
    ];

    /// <summary>An achievement while the combo counter's flame stands tall, and, <paramref name="withBar"/>, an elite's bar across the top.</summary>
    static void BannerOverCombo(TestGame game, bool withBar)
    {
        if (withBar) Director.CreateEnemy("UNIT_E_GOBLIN_BRUTE", 1, 1, isElite: true);
        (Hud.enableComboGuage, Hud.enableBerserkMode) = (true, true);
        // Lets the HUD take up both switches before the first hit is counted.
        game.Step();
        for (var hit = 0; hit < 15; hit++) BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
        game.Seconds(3);
        BattleSceneManager.Shared.ShowAchievement(LocalDataManager.Shared.GetAllAchievementDataByType(AchieveCategory.ACHV)[0].id!);
        game.Seconds(1);
    }

    /// <summary>
    /// Takes a quarter of the health the hero has at that moment, not of the maximum: 8000 would
    /// become 6000. It also adds 40 to the skill gauge.
    /// </summary>
    static TestGame Hurt(TestGame game)
    {
        Director.player.hp -= Director.player.hp / 4;
        Director.AddSkillGuage(40);
        return game;
    }

    /// <summary>
    /// Only the first foe is killed, so the chosen fight must be one that this death wins;
    /// otherwise the popup awaited at the end does not come.
    /// </summary>
    static TestGame Win(TestGame game, float seconds = 10, bool boxes = true)
    {
        game.Engage();
        // Set before the foe dies, so the result is reckoned from the time asked for.
        Hud.pastTime = seconds;
        Director.enemies[0].Die();
        // Emptied after the death, so the result shows either the two fixed boxes or none,
        // whatever was listed before.
        Hud.dropBoxDefs.Clear();
        if (boxes)
            Hud.dropBoxDefs.AddRange(new(ItemBoxType.SILVER, ItemType.DIA, "5"), new(ItemBoxType.GOLD, ItemType.WEAPON, "wep_order_004"));
        // The HUD's counter, which stays under the result, has the boxes come in as well.
        foreach (var _ in Hud.dropBoxDefs) Hud.AddBox_UI();
        return game.Until(() => game.IsShown(nameof(BattleVictoryPopup)));
    }

    /// <summary>
    /// Stops as soon as the offer of revival is shown, which leaves callers to choose between
    /// waiting, refusing and paying.
    /// </summary>
    static TestGame Fall(TestGame game)
    {
        game.Engage();
        Director.player.Die();
        return game.Until(() => game.IsShown("ui_Resurrection"));
    }
}
