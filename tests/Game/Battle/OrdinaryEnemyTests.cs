/*
 * Checks the ordinary enemies of the bestiary against the hero: that they attack and can be
 * killed, that their blows give warning and can be answered, and that two special skills behave.
 * Answer does the main work by measuring when a blow lands on an idle hero, then repeating the
 * same fight with a key held around that tick, so it depends on fights that repeat their timing.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class OrdinaryEnemyTests : FightTest
{
    const int TicksToReact = 30;
    const int TicksEarly = 6;
    const float ArmsLength = 2;

    public static TheoryData<string> Enemies => [.. Bestiary.Chapters.SelectMany(chapter => chapter.UnitIds)];

    static int Wounds => Hero.stat.maxHp - Hero.hp;

    [Theory]
    [MemberData(nameof(Enemies))]
    public void It_attacks_unprompted_and_can_be_killed(string unitId)
    {
        Start(Saves.AfterTutorial.Against(unitId)).Until(() => Wounds > 0, 20);

        Game.Mash(() => Director.gameOver, 30).Seconds(1);

        Assert.True(Hero.isAlive);
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void Each_attack_reaches_the_hero_after_a_warning_and_can_be_parried_or_dodged(string unitId)
    {
        Spar(unitId);
        var row = Foe.def;
        string[] near = [.. row.BasicMeleeSkills, .. row.BasicRangedSkills, row.activeSkill];
        // Except also removes repeats, so a skill found in two of the lists is tried once. Bracing
        // and swapping places are left out, as they deal no blow to answer.
        foreach (var skillId in near.Except(["", "SKILL_SHIELD_BRACE", "SKILL_SWAP_FRONT", "SKILL_SWAP_BACK"])) Answer(skillId, unitId);
        // These are used from behind another, so a goblin stands first and the tested unit last in
        // the line.
        foreach (var skillId in row.BasicMeleeFarSkills) Answer(skillId, Goblin, unitId);
    }

    [Fact]
    public void A_braced_shieldbearer_shrugs_off_one_blow_however_often_he_braced()
    {
        Spar("UNIT_E_SHIELDMAN");
        for (var brace = 0; brace < 2; brace++)
        {
            Foe.UseSkill("SKILL_SHIELD_BRACE", true);
            Game.Seconds(1.5f);
        }

        Assert.Equal(1, Showing("FX_BUFF_FORCESHIELD"));

        var unhurt = 0;
        BattleEventManager.Shared.AddEventCallBack(BattleEventType.NoHitWhile, 1, () => unhurt++);
        Game.Seconds(0.7f);
        // The blows are struck in the order written: the shield takes the whole of the first, and
        // the second does its full 50, although he braced twice.
        Assert.Equal([0, 50], [Foe.Damaged(new DamageDef(50)), Foe.Damaged(new DamageDef(50))]);
        Game.Seconds(0.7f);
        Assert.True(unhurt == 1, "Breaking his shield is no hit on the hero.");
    }

    [Fact]
    public void Acid_rain_lets_ten_drops_fall_from_its_cloud_even_once_the_warlock_is_dead()
    {
        Spar(Goblin, "UNIT_E_WARLOCK").Hold(Key.K);
        Director.enemies[1].UseSkill("SKILL_ACID_RAIN", true);
        Game.Until(() => Flying("B_CLOUD_RAIN").Any());
        Kill(Director.enemies[1]);
        var cloud = Flying("B_CLOUD_RAIN").Single().Node.Position;

        // A drop keeps its X as it falls, so its rounded offset from the cloud identifies it
        // however many ticks it is seen.
        var drops = new HashSet<float>();
        Game.Until(() =>
        {
            drops.UnionWith(Flying("B_RAINDROP").Select(drop => MathF.Round(drop.Node.X - cloud.X, 3)));
            return !Flying("B_CLOUD_RAIN").Any();
        });

        Assert.Equal(10, drops.Count);
        Assert.All(drops, x => Assert.InRange(x, -1.1f, 1.1f));
    }

    IEnumerable<Bullet> Flying(string bulletId) => Game.FindAll<Bullet>().Where(bullet => bullet.alive && bullet.def.id == bulletId);

    /// <summary>
    /// Has the last of the line use the skill on a hero who stands still, then on one who guards, then on one who dodges.
    /// </summary>
    void Answer(string skillId, params string[] line)
    {
        Provoke();
        var ticksToBlow = 0;
        for (; Wounds == 0 && ticksToBlow < 600; ticksToBlow++) Game.Step();
        Assert.True(Wounds > 0, $"{skillId} misses");
        Assert.True(ticksToBlow >= TicksToReact, $"{skillId} comes unannounced");

        foreach (var key in new[] { Key.K, Key.A })
        {
            Provoke();
            // With a blow at tick 45, the game steps 39, holds the key and steps 16 more, ending
            // 10 ticks after the blow was due.
            Game.Step(ticksToBlow - TicksEarly).Hold(key).Step(TicksEarly + 10);
            Assert.True(Wounds == 0, $"{skillId} is not answered by {key}");
        }

        void Provoke()
        {
            Spar(line).Until(() => Director.enemies.All(enemy => !enemy.isMove));
            // A ranged foe stops too far off for its melee skill, so the hero is put within reach.
            if (!Foe.isMelee && Foe.def.BasicMeleeSkills.Contains(skillId)) Hero.Node.X = Foe.Node.X - ArmsLength;
            Director.enemies[^1].UseSkill(skillId, true);
        }
    }
}
