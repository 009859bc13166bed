namespace Thurible.Game.Battle.Hud;

/// <summary>Fills over a unit while it casts a skill, and then frees itself in its pool.</summary>
public sealed class BattleSkillCastingBar : Component
{
    // Clear of the health bar and its guard points.
    const float Lift = 112;

    // A boss has no bar of its own to clear, and the large one is just above it.
    const float BossDrop = 0.8f;

    readonly Image skillIcon = Kit.Icon(null, 48).At(-76, Lift);
    readonly ProgressBar guage = Kit.Bar(130, 24, Color.Hex(0xd98cff)).At(0, Lift);
    Unit host = null!;
    float castingTime, pastTime;

    public int hostUid => host.unitUid;

    public static Node Build()
    {
        var bar = new BattleSkillCastingBar();
        return bar.OnNode(nameof(BattleSkillCastingBar)).With(bar.guage, bar.skillIcon).Scaled(BattleHpBar.WorldScale);
    }

    public void Init(Unit caster, string skillIconName, float seconds)
    {
        (host, castingTime, pastTime) = (caster, seconds, 0);
        skillIcon.SpriteName = skillIconName;
        Follow();
    }

    protected override void OnLateUpdate()
    {
        pastTime += BattleManager.deltaTime;
        Node.Active = host.Exists() && host.isAlive && pastTime <= castingTime;
        if (Node.Active) Follow();
    }

    void Follow()
    {
        Node.WorldPosition = host.overHead.WorldPosition - new Vector2(0, host.unitType == UnitType.BOSS ? BossDrop : 0);
        guage.Value = pastTime / castingTime;
    }
}
