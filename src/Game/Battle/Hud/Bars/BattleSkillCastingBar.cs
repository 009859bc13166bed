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
        UpdatePosition(caster);
        guage.Value = 0;
    }

    public void UpdatePosition(Unit unit) =>
        Node.WorldPosition = unit.overHead.WorldPosition - new Vector2(0, unit.unitType == UnitType.BOSS ? BossDrop : 0);

    /// <summary>By the battle clock, so that it holds while the battle does; full, it frees itself.</summary>
    public void UpdateCastingGuage()
    {
        pastTime += BattleManager.deltaTime;
        guage.Value = pastTime / castingTime;
        if (pastTime > castingTime) Node.Active = false;
    }

    protected override void OnLateUpdate()
    {
        Node.Active = host.Exists() && host.isAlive;
        if (!Node.Active) return;
        UpdateCastingGuage();
        if (Node.Active) UpdatePosition(host);
    }
}
