/*
 * Checks the bookkeeping behind skills, bullets, colliders and effects. Each test spars with a
 * Goblin, and most fire a bullet whose hostSkillObjectId leads back to its entry in SkillManager.
 * Changes are followed through the registry, the nodes and the clock, some at once and some only
 * after a tick.
 */
namespace Thurible.Tests.Game.Battle;

public sealed class SkillRegistryTests : FightTest
{
    [Fact]
    public void Skill_objects_are_found_by_their_ids_and_clearing_them_ends_their_bullets()
    {
        Spar(Goblin);
        var registry = SkillManager.Shared;
        var bullet = Fire(Hero, Row("box_nova", "STOP"));
        var id = bullet.hostSkillObjectId;
        var next = registry.CreateSkillObject(new RawData_Skill(), Hero, Foe);
        // Firing made a skill object of its own, so the next one made by hand takes the following
        // number.
        Assert.Equal(id + 1, next);
        Assert.Same(Foe, registry.GetSkillObjectById(next)!.targetUnit);

        registry.ClearSkillObjects();
        // Clearing empties the list and kills the bullet at once, but its node goes inactive only
        // with the next tick.
        Assert.Equal((0, false), (registry.skillObjectList.Count, bullet.alive));
        Assert.Null(registry.GetSkillObjectById(id));
        Game.Step();
        Assert.False(bullet.Node.Active);
        // Numbers are not used again after clearing, so an old id cannot find a newer skill.
        Assert.True(registry.CreateSkillObject(new RawData_Skill(), Hero, null) > next);
    }

    [Fact]
    public void A_spent_bullet_leaves_its_skill_which_then_ends_on_time()
    {
        Spar(Goblin);
        var bullet = Fire(Hero, Row("box_nova", "STOP"));
        var skill = SkillManager.Shared.GetSkillObjectById(bullet.hostSkillObjectId)!;
        Game.Seconds(1);
        Assert.False(bullet.Node.Active);
        Game.Until(() => SkillManager.Shared.GetSkillObjectById(skill.skillObjectId) is null, 5);
        // The skill was fetched beforehand because the registry has let go of it by now; its timer
        // shows it was not dropped early.
        Assert.True(skill.timer > skill.def.terminateTime);
    }

    [Fact]
    public void Units_and_bullets_own_their_colliders_under_ids_that_count_on()
    {
        Spar(Goblin);
        var bullet = Fire(Hero, Row("box_nova", "STOP"));
        var owners = new[] { Hero, Foe }.Select(unit => Director.GetHostBattleObjectOfCollider(
            unit.Node.FindAll<Box>(Among.All).First(box => box.Node.Get<BattleObjectFinder>() is not null))!).ToList();
        var shot = bullet.Node.Get<BattleObject>()!;
        Assert.Equal([BattleObjectType.UNIT, BattleObjectType.UNIT, BattleObjectType.BULLET],
            owners.Append(shot).Select(owner => owner.battleObjectType));
        Assert.All(owners.Append(shot), owner => Assert.True(owner.Id >= 1));
        Assert.Equal(3, owners.Append(shot).Select(owner => owner.Id).Distinct().Count());
        Assert.Same(Foe.Node, owners[1].Node);
    }

    [Fact]
    public void The_clock_sets_the_pace_of_the_effects_in_use_only()
    {
        Spar(Goblin);
        var effect = Hero.CreateEffect("FX_FRENZY")!;
        var speeds = effect.Node.FindAll<IPlayback>(Among.All);
        Assert.NotEmpty(speeds);
        Director.AddTimeScaleMult("pause", 0);
        Director.UpdateAllAnimSpeed();
        Assert.All(speeds, playback => Assert.Equal(0, playback.Speed));
        Director.RemoveTimeScaleMult("pause");
        Director.UpdateAllAnimSpeed();
        // The speeds are back at 1 before the effect dies, so the second pause would show if it
        // still reached effects out of use.
        effect.Die();
        Director.AddTimeScaleMult("pause", 0);
        Director.UpdateAllAnimSpeed();
        Assert.All(speeds, playback => Assert.Equal(1, playback.Speed));
    }
}
