namespace Thurible.Game.Battle.Flow;

/// <summary>The lessons of the first battle. Their waits are real seconds, and hold while the hero lies dead.</summary>
public sealed class BattleTutorial : Component
{
    const float Unhurt = 99.9f, Fragile = -300, Never = 1e-6f;
    const float TalkSpeed = 40;
    const int GuardPoints = 2, PairsToParry = 2;

    /// <summary>How long a drill's count stays up once it is reached, so that it is read before the lesson moves on.</summary>
    const float CountReadSeconds = 1;

    int tutoParryCount;

    static BattleManager Battle => BattleManager.Shared;

    static BattleUIManager Hud => BattleUIManager.Shared;

    static bool IsOn => Battle.battlePhase == E_BattlePhase.TUTORIAL;

    protected override void OnStart() => Run(Tutorial_Proc());

    /// <summary>
    /// A retry starts at the first lesson not yet passed, the goblin's two lessons counting as one. Coming from the camp, the battle
    /// teaches them all.
    /// </summary>
    IEnumerator<Wait> Tutorial_Proc()
    {
        var passed = PlayerDataManager.Shared.passedBattleLessons;
        if (!PlayerDataManager.Shared.isBattleReplaying) passed.Clear();
        // Every button shows in its place from the start, greyed until a lesson brings it on, so that none moves or vanishes.
        Hud.ShowAllControlButtons();
        Hud.SetAllControlButtonsUsable(false);
        if (!passed.Contains(nameof(TeachAttack)))
        {
            yield return Wait.For(TeachAttack());
            passed.Add(nameof(TeachAttack));
        }
        if (!passed.Contains(nameof(TeachParry)))
        {
            BringOnParryButtons();
            var tutoGoblin = Summon("UNIT_E_TUTO_GOBLIN2", row: 1);
            yield return Wait.For(TeachParry(tutoGoblin));
            yield return Wait.For(TeachSkill(tutoGoblin));
            passed.Add(nameof(TeachParry));
        }
        if (!passed.Contains(nameof(TeachDoubleParry)))
        {
            BringOnDoubleParryButtons();
            yield return Wait.For(TeachDoubleParry());
            passed.Add(nameof(TeachDoubleParry));
        }
        Hud.ShowAllControlButtons();
        Hud.SetAllControlButtonsUsable(true);
        Hud.HideBtn(BattleBtnType.PETSKILL);
        Battle.EndLessons();
    }

    /// <summary>The buttons that the lessons before have brought on: the attack and the guard. The skill waits for a full ring.</summary>
    static void BringOnDoubleParryButtons()
    {
        Hud.SetBtnUsable(BattleBtnType.ATTACK, true);
        Hud.SetBtnUsable(BattleBtnType.GUARD, true);
    }

    static IEnumerator<Wait> TeachAttack()
    {
        Battle.CreateEnemy("UNIT_E_TUTO_GOBLIN", 1, 1);
        yield return Seconds(4);
        Hud.SetBtnUsable(BattleBtnType.ATTACK, true);
        yield return Seconds(0.2f);
        Battle.StopMotion(BattleManager.Freeze);
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_B1", "Battle_AttackTuto");
        yield return Wait.For(AwaitPress(Hud.bt_atk, Hud.tuto_label_atk));
        yield return Until(() => Battle.enemies.Count == 0);
        Hud.tuto_label_atk.Active = false;
        // The hero's blows would keep the parry lesson's goblin flinching, and it must swing to be parried.
        Hud.SetBtnUsable(BattleBtnType.ATTACK, false);
    }

    /// <summary>The parry lesson's buttons come on as soon as the lesson before has ended, the skill's ring empty until it fills it.</summary>
    static void BringOnParryButtons()
    {
        Battle.ResetSkillGuage();
        Hud.UpdateSkillGuageBar();
        Hud.SetBtnUsable(BattleBtnType.GUARD, true);
        Hud.SetBtnUsable(BattleBtnType.SKILL, true);
    }

    static IEnumerator<Wait> TeachParry(Unit goblin)
    {
        goblin.originStat.atkSpd = Never;
        goblin.ResetBasicAtkCooltime();
        yield return Seconds(4.5f);
        goblin.originStat.atkSpd = 0.3f;
        goblin.DoBasicMeleeAttack();
        yield return Seconds(0.65f);

        Battle.StopMotion(BattleManager.Freeze);
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_B2", "Battle_CounterTuto");
        Battle.ResetSkillGuage();
        Hud.UpdateSkillGuageBar();
        Hud.SetBtnUsable(BattleBtnType.GUARD, true);
        Hud.SetBtnUsable(BattleBtnType.SKILL, true);
        yield return Seconds(0.2f);
        yield return Wait.For(AwaitPress(Hud.bt_guard, Hud.tuto_label_parry));
        Hud.tuto_label_parry.Active = false;
        yield return Seconds(1.5f);
        yield return Wait.For(ReadFrozen(TutorialPopups.GuardPoints()));

        // The goblin has moved since the note was first placed.
        Hud.ShowNote(Hud.bt_guard, Hud.tuto_label_parry);
        ShowCount("T_DLG_TUTO_BATTLE_PARRY_SEQ", GuardPoints - goblin.gp);
        while (goblin is { gp: > 0 and var points, isAlive: true })
        {
            yield return Until(() => goblin.gp != points || !goblin.isAlive);
            ShowCount("T_DLG_TUTO_BATTLE_PARRY_SEQ", GuardPoints - Math.Max(goblin.gp, 0));
            Shout("T_DLG_TUTO_BATTLE_GOOD1");
        }
        yield return Seconds(CountReadSeconds);
        Hud.tuto_label_parry.Active = Hud.tuto_label_parry_seq.Node.Active = false;
        // The note on the skill's ring speaks of attacking.
        Hud.SetBtnUsable(BattleBtnType.ATTACK, true);
    }

    static IEnumerator<Wait> TeachSkill(Unit goblin)
    {
        for (var second = 0; second < 2; second++)
        {
            Battle.skillGuage = Config.SingleSkillGuageAmount + 1;
            Hud.UpdateSkillGuageBar();
            yield return Seconds(1);
        }
        yield return Wait.For(ReadFrozen(TutorialPopups.SkillGauge()));
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_B3", "Battle_SkillTuto");
        goblin.originStat.atkSpd = Never;
        goblin.ResetBasicAtkCooltime();
        Hud.SetBtnUsable(BattleBtnType.ATTACK, false);
        yield return Seconds(0.3f);
        yield return Wait.For(FinishWithSkill(goblin));
        yield return Seconds(1.5f);
        Hud.SetBtnUsable(BattleBtnType.SKILL, false);
    }

    IEnumerator<Wait> TeachDoubleParry()
    {
        var hero = Battle.player;
        var walkingSpeed = hero.originStat.moveSpeed;
        var (first, second) = (Summon("UNIT_E_TUTO_GOBLIN_DAGGER", row: 4), Summon("UNIT_E_TUTO_GOBLIN_DAGGER", row: 4));
        yield return Seconds(3.5f);
        hero.unitAI!.Stop();
        hero.originStat.moveSpeed = 0;
        hero.ChangeStateToDefaultState(true);
        yield return Wait.For(ReadFrozen(TutorialPopups.DoubleParry()));

        BattleEventManager.Shared.AddEventCallBack(BattleEventType.CounterCount, 1, () => tutoParryCount++);
        ShowCount("T_DLG_TUTO_BATTLE_PARRY_SEQ2", 0);
        // On a replay, a strong partner can fell the throwers, and then no pair would ever come.
        for (var pairs = 0; pairs < PairsToParry && first.isAlive && second.isAlive;)
        {
            yield return Seconds(1.5f);
            first.gp = second.gp = GuardPoints;
            // Counted from before the first throw, so that no parry of this pair falls before the count starts.
            tutoParryCount = 0;
            first.DoBasicRangedAttack();
            yield return Seconds(0.2f);
            second.DoBasicRangedAttack();
            // The count goes up as the pair's second dagger is parried, not when the pair's time is over.
            yield return Seconds(2.5f, orUntil: () => tutoParryCount >= 2);
            if (tutoParryCount >= 2) ShowCount("T_DLG_TUTO_BATTLE_PARRY_SEQ2", ++pairs);
            if (tutoParryCount > 0) Shout(tutoParryCount >= 2 ? "T_DLG_TUTO_BATTLE_GOOD1" : "T_DLG_TUTO_BATTLE_CHEER");
            yield return Seconds(0.5f);
        }

        yield return Seconds(CountReadSeconds);
        Hud.tuto_label_parry_seq.Node.Active = false;
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_B4", "Battle_SkillTuto2");
        Hud.SetBtnUsable(BattleBtnType.SKILL, true);
        Hud.SetBtnUsable(BattleBtnType.ATTACK, false);
        yield return Seconds(0.3f);
        yield return Wait.For(FinishWithSkill(first, second));
        yield return Seconds(1);
        hero.originStat.moveSpeed = walkingSpeed;
        hero.unitAI.Resume();
    }

    static IEnumerator<Wait> FinishWithSkill(params Unit[] targets)
    {
        foreach (var target in targets) target.originStat.dmg_reduce = Fragile;
        (Battle.skillGuage, Battle.skillGuageCount) = (0, PlayerController.Shared.curWeaponSkill.cost);
        Hud.UpdateSkillGuageBar();
        yield return Wait.For(AwaitPress(Hud.bt_skill1, Hud.tuto_label_skill));
        Hud.tuto_label_skill.Active = false;
        // Greyed while the note waited, since a held attack would end the wait before the note was read.
        Hud.SetBtnUsable(BattleBtnType.ATTACK, true);
    }

    static IEnumerator<Wait> AwaitPress(BattleUIButton button, Node label)
    {
        Hud.ShowLesson(button, label);
        yield return Until(() => PlayerController.Shared.IsButtonPressed);
        Hud.HideTutoCurtain();
        Battle.EndStopMotion();
    }

    static IEnumerator<Wait> ReadFrozen(BasePopup note)
    {
        Battle.StopMotion(BattleManager.Freeze);
        yield return Wait.For(TutorialPopups.Read(note));
        Battle.EndStopMotion();
    }

    static Unit Summon(string unitId, int row)
    {
        var unit = Battle.CreateEnemy(unitId, 1, row);
        unit.originStat.dmg_reduce = Unhurt;
        return unit;
    }

    static void ShowCount(string textId, int count)
    {
        var label = Hud.tuto_label_parry_seq;
        label.SetLocaleText(textId, count);
        label.Node.Active = true;
        label.Node.Require<Animator>().Play(BattleUIManager.TutoParrySeqClip);
    }

    static void Shout(string textId) => Hud.ShowPlayerTalkBubble(textId, shout: true, TalkSpeed);

    /// <summary>The pause popup stops the goblins, so it must stop the lesson's cues too.</summary>
    /// <param name="orUntil">Ends the wait early once it holds.</param>
    static Wait Seconds(float seconds, Func<bool>? orUntil = null)
    {
        var ticks = Time.ToTicks(seconds);
        return Until(() => orUntil?.Invoke() == true || BattleManager.timeScale_ignoreStopMotion > 0 && --ticks <= 0);
    }

    static Wait Until(Func<bool> condition) => Wait.Until(() => IsOn && condition());
}
