/*
 * Checks what perk codes do in a running fight: the bullets they fire, the help they give the hero
 * and the buffs that come and go. Most tests call SparWith, which starts a fight with chance and
 * knockback settled and then applies the codes. They attack through Strike, AttackUntil or Parry
 * and read the outcome from the bullet layer or the merged buffs.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class PerkBattleTests : FightTest
{
    /// <summary>
    /// A critical rate for the cases that need critical hits; it has to be set after SparWith,
    /// which puts the rate at 0.
    /// </summary>
    const float Always = 101;

    /// <summary>
    /// Merged again at each read, so a condition that is polled sees the buffs of that moment.
    /// </summary>
    static BuffEffect Buffs => Hero.buffManager.GetMergedBuffEffect();

    [Theory]
    [InlineData("SYS_WEP_002", 4, "B_P_UPPER")]
    [InlineData("SYS_WEP_004", 4, "B_P_UPPER_HOLY")]
    [InlineData("SYS_WEP_007", 3, "B_P_SWORDWAVE_GRAD")]
    [InlineData("SYS_WEP_015", 3, "B_P_SWORDWAVE_BAT")]
    [InlineData("SYS_WEP_018", 5, "B_P_EVIL_LASER")]
    [InlineData("SYS_WEP_020_A", 5, "B_P_FIRE_PILLAR")]
    [InlineData("SYS_WEP_020_B", 5, "B_P_FIRE_PILLAR_AFTER")]
    [InlineData("SYS_WEP_K_011", 3, "B_P_GREEN_SMASH")]
    [InlineData("SYS_WEP_D_011_C", 4, "B_P_FLAME_SMASH")]
    [InlineData("SYS_WEP_A_011", 5, "B_P_BLACKHOLL")]
    [InlineData("SYS_WEP_M_011", 10, "B_P_ELECTRIC_SHOT")]
    [InlineData("SYS_15ANGEL", 15, "B_P_BABY_ANGEL_ARROW")]
    [InlineData("SYS_WEP_010", 1, "B_P_BA_RANGED")]
    [InlineData("SYS_WEP_022_A", 1, "B_P_BA_FEATHER")]
    public void Every_nth_attack_fires_the_bullet_which_hurts_but_leaves_the_guard_alone(string code, int nth, string bulletId)
    {
        SparWith(code);
        // For nth 4, three attacks must bring no bullet and the fourth must. For nth 1 the loop
        // does not run, and the check only shows that nothing flies beforehand.
        Strike(nth - 1);
        Assert.False(Flies(bulletId));
        Foe.hp = Foe.stat.maxHp;
        // Settling would let time pass before the watch begins, and a short-lived bullet could be
        // missed.
        Strike(1, settle: false).Until(() => Flies(bulletId), 1.5f).Seconds(2.5f);
        Assert.InRange(Lost(Foe, Hero), 1, nth + 1);
        Assert.Equal(Foe.stat.maxGp, Foe.gp);
    }

    [Theory]
    [InlineData("SYS_WEP_003", 0, "B_P_SOUL_ARROW")]
    [InlineData("SYS_WEP_023_A", 0, "B_LASER_RAINBOW")]
    [InlineData("SYS_WEP_023_B", 0, "B_LASER_RAINBOW")]
    [InlineData("SYS_WEP_D_011_A", 0, "B_P_BIG_BASH_FLAME2")]
    [InlineData("SYS_THUNDER_CRIT", Always, "B_P_BIG_BASH_CRIT_THUNDER")]
    [InlineData("SYS_WEP_019_A", Always, "B_P_BIG_BASH_CRITSTUN")]
    [InlineData("SYS_WEP_E_011_A", Always, "B_P_K_SLASH_FINISH")]
    [InlineData("SYS_WEP_010", Always, "B_P_BA_RANGED_CRIT")]
    [InlineData("SYS_WEP_022_A", Always, "B_P_BA_FEATHER_CRIT")]
    public void Attacking_sooner_or_later_fires_the_bullet(string code, float critRate, string bulletId)
    {
        SparWith(code);
        Hero.originStat.critRate = critRate;
        AttackUntil(() => Flies(bulletId)).Seconds(1);
    }

    [Theory]
    [InlineData("SYS_10HIT_HEAL", "heals")]
    [InlineData("SYS_WEP_009", "heals")]
    [InlineData("SYS_WEP_006", "charges")]
    [InlineData("SYS_WEP_021_A", "charges")]
    [InlineData("SYS_WEP_021_B", "shields")]
    [InlineData("SYS_WEP_022_B", "hastens")]
    [InlineData("SYS_SPD_BUFF_BY_CRIT", "hastens")]
    [InlineData("SYS_COMBO", "strengthens")]
    public void Hitting_sooner_or_later_helps_the_hero(string code, string help)
    {
        SparWith(code);
        (Hero.hp, Hero.originStat.critRate, Hero.originStat.skillGuageMult) = (1, Always, 0);
        // One heal is a twenty-fifth of maxHp in whole points, so 1000 gives 1 + 40 = 41. The
        // gauge multiplier was set to 0 so that ordinary hits do not fill the count. A help word
        // that is not listed falls to the last arm and is checked as strength.
        AttackUntil(help switch
        {
            "heals" => () => Hero.hp == 1 + Hero.stat.maxHp / 25,
            "charges" => () => Director.skillGuageCount == 1,
            "shields" => Hero.buffManager.CheckShieldBuff,
            "hastens" => () => Buffs.ATK_SPD_PERCENT == 15,
            _ => () => Buffs.ATK_PERCENT == 10,
        });
    }

    [Fact]
    public void A_full_combo_sends_a_berserker_wild()
    {
        SparWith("SYS_COMBO", "SYS_BERSERK");
        // Both values must hold in the same merged effect, not one after the other.
        AttackUntil(() => Buffs is { ATK_PERCENT: 70, ATK_SPD_PERCENT: 10 });
    }

    [Fact]
    public void Time_heals_and_raises_one_shield_at_a_time()
    {
        SparWith("SYS_NOHIT_HEAL", "SYS_WEP_014");
        Hero.hp = 1;
        Game.Seconds(9.5f);
        // By 9.5 seconds three heals are due but no shield: with maxHp 1000, 1 + 3 * 40 = 121.
        Assert.Equal((1 + 3 * (Hero.stat.maxHp / 25), false), (Hero.hp, Hero.buffManager.CheckShieldBuff()));
        Game.Seconds(11);
        // The shield swallows the first blow whole and is spent, so the second one lands in full
        // even after 20.5 seconds.
        Assert.Equal(0, Hero.Damaged(new DamageDef(5)));
        Assert.Equal(5, Hero.Damaged(new DamageDef(5)));
    }

    [Fact]
    public void A_parry_hastens_and_turns_one_attack_into_a_sting()
    {
        SparWith("SYS_HOLD_ATK", "SYS_SPD_BUFF_BY_CTR");
        Parry();
        Assert.Equal(15, Buffs.ATK_SPD_PERCENT);
        Parry();
        Game.Seconds(1);
        Strike(1, settle: false).Until(() => Flies("B_P_STING"), 1);
        Assert.Equal("", Hero.buffManager.GetLatestChangeBABuff());
    }

    [Theory]
    [InlineData("SYS_WEP_012", 499, 500, 70)]
    [InlineData("SYS_WEP_017", 499, 500, 70)]
    [InlineData("SYS_WEP_D_011_B", 800, 799, 30)]
    public void A_buff_follows_the_hit_points_also_after_a_resurrection(string code, int hpWith, int hpWithout, int attackPercent)
    {
        SparWith(code);
        // With 1000 hit points the rows mark the exact edges: 499 is below half and 500 is not,
        // 800 is four fifths and 799 falls short.
        Hero.originStat.maxHp = 1000;
        Assert.Equal([attackPercent, 0, attackPercent], [BoostAt(hpWith), BoostAt(hpWithout), BoostAt(hpWith)]);
        Kill(Hero);
        // Zero is also below half, so for the first two codes this shows that death itself takes
        // the buff away.
        Assert.Equal(0, BoostAt(0));
        Hero.Resurrection();
        Assert.Equal(attackPercent, BoostAt(hpWith));

        float BoostAt(int hp)
        {
            Hero.hp = hp;
            // The perk reacts to the hit points as the game runs, so the buffs are read only after
            // two ticks.
            Game.Step(2);
            return Buffs.ATK_PERCENT;
        }
    }

    [Fact]
    public void Lasting_perks_add_up_and_the_gold_perks_switch_on()
    {
        SparWith("SYS_THUNDER_CRIT", "SYS_WEP_019_A", "SYS_JACKPOT", "SYS_STUN_GOLD");
        Assert.Equal(Hero.originStat.critDmg + 30, Hero.stat.critDmg);
        Assert.True(PlayerController.Shared is { AddOn_JackPotGold: true, AddOn_StunGold: true });
    }

    [Fact]
    public void A_weapons_perks_apply_as_the_battle_starts_and_the_greater_replaces_the_lesser()
    {
        Spar(Saves.AfterTutorial.Then(progress =>
        {
            // The perk may sit in the second or third slot; experience for the highest enhancement
            // is given before the weapon is equipped and the battle begins.
            var row = Tables.GetAllWeaponData().First(weapon => weapon.p2 == "P_WEP_020_B" || weapon.p3 == "P_WEP_020_B");
            var weapon = progress.AcquireWeapon(row.id)!;
            weapon.accExp = Tables.GetWepEnhReqExp_Accumulative(Config.Wep_MaxEnhance);
            progress.EquipWeapon(weapon.index);
        }), Goblin);
        // Both 020 perks answer to the fifth attack, so a single skill object shows that the
        // lesser one stayed silent.
        BattleEventManager.Shared.CatchEvent(BattleEventType.DoBasicAtk, 5);
        Assert.Equal("SKILL_P_SK_FIRE_SMASH_3TIMES", Assert.Single(SkillManager.Shared.skillObjectList).def.id);
    }

    static bool Flies(string bulletId) => Director.layerBullet.Children.Any(node => node.Get<Bullet>()?.def.id == bulletId);

    void SparWith(params string[] codes)
    {
        // Critical hits are off unless a test turns them on, and full knockback resistance keeps
        // the foe in reach. Codes are applied last, onto the running battle.
        Spar(Goblin);
        (Hero.originStat.critRate, Foe.originStat.kbResi) = (0, 100);
        foreach (var code in codes) BattleAddonManager.Apply(code);
    }

    TestGame AttackUntil(Func<bool> done) => Game.Hold(Key.J).Until(done, 70).Release(Key.J);

    /// <summary>
    /// An attack counts as begun once its timer is running. Without the 0.6 seconds of settling,
    /// the next pass could find the same timer still running and count one attack twice.
    /// </summary>
    TestGame Strike(int times, bool settle = true)
    {
        for (var i = 0; i < times; i++)
        {
            AttackUntil(() => !Hero.basicAtkTimer.timeOver);
            if (settle) Game.Seconds(0.6f);
        }
        return Game;
    }

    void Parry()
    {
        // The guard must be up before the blow of 1 arrives, and two ticks then let the perks
        // respond.
        Hero.Guard(force: true, mayParry: true);
        Hero.Damaged(new DamageDef(1));
        Game.Step(2);
    }
}
