using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

/// <summary>A real battle, with a record of what is reported.</summary>
public abstract class FightTest : IDisposable, IAnalytics
{
    protected const string Goblin = "UNIT_E_GOBLIN_SWORD", Brute = "UNIT_E_GOBLIN_BRUTE", Archer = "UNIT_E_GOBLIN_ARCHER";

    protected static BattleManager Director => BattleManager.Shared;

    protected static LocalDataManager Tables => LocalDataManager.Shared;

    protected static Unit Hero => Director.player;

    protected static Unit Foe => Director.enemies[0];

    protected TestGame Game { get; private set; } = null!;

    protected List<string> Reported { get; } = [];

    public void Dispose() => Game?.Dispose();

    Task<DependencyStatus> IAnalytics.CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    void IAnalytics.Record(string name, ReadOnlySpan<(string Name, object Value)> parameters) => Reported.Add(name);

    protected static void Kill(Unit unit) => unit.Hp_Decrease(unit.hp, DamageType.PURE, false);

    /// <summary>What the unit has lost, as a multiple of the attacker's attack.</summary>
    protected static float Lost(Unit unit, Unit attacker) => (float)(unit.stat.maxHp - unit.hp) / attacker.originStat.atk;

    protected TestGame Start(GameSetup setup)
    {
        Game?.Dispose();
        return Game = TestGame.Start(setup with { Services = host => host with { Analytics = this } });
    }

    /// <summary>Face to face with these, who then stand still, and can take a beating, until the test moves them.</summary>
    protected TestGame Spar(params string[] unitIds) => Spar(Saves.AfterTutorial, unitIds);

    protected TestGame Spar(GameSetup save, params string[] unitIds)
    {
        Start(save.Against(unitIds)).Pacify().Engage();
        if (Foe.isMelee) Game.Until(() => Hero.isIdle);
        else Hero.originStat.moveSpeed = 0;
        return Game;
    }

    protected int Showing(string effectId) => Game.FindAll<Effect>().Count(effect => effect.def?.id == effectId);

    /// <summary>Fires a bullet that no skill row asks for.</summary>
    protected static Bullet Fire(Unit host, RawData_Bullet row, float? x = null, float? y = null)
    {
        host.UseSkill(new RawData_Skill(), true);
        return Director.CreateBullet(row, SkillManager.Shared.skillObjectList[^1], 1, x, y)!;
    }

    /// <summary>A bullet row of the plainest kind, which hurts by the host's attack.</summary>
    protected static RawData_Bullet Row(string prefab, string fireMode, string hits = "NONE") => new()
    {
        prefab = prefab,
        fireMode = fireMode,
        hitTarget = hits,
        posPivot = "HOSTUNIT",
        aimTarget = "NONE",
        dmgType = "PHYS",
        dmg_atkMult = 1,
        lifeTime = 0.8f,
        groundHitFx = "FX_BUFF_SPD",
    };
}
