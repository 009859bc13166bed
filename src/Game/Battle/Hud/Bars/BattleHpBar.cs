namespace Thurible.Game.Battle.Hud;

/// <summary>The health, guard and stun of a unit, over its head. It frees itself in its pool when the unit dies.</summary>
public sealed class BattleHpBar : Component
{
    /// <summary>World units for each unit of a bar's layout.</summary>
    public const float WorldScale = 0.0125f;

    const float RankedScale = 1.3f;
    const float Lift = 18, Height = 24;

    readonly HealthGauge hpGuage = HealthGauge.Build(Height).At(0, Lift);
    readonly GuardPoints guardPoints = GuardPoints.Build();
    readonly RankBadge badge = RankBadge.Build(58);
    readonly ProgressBar stunGuage = Kit.Bar(84, 16, Theme.Gold).At(0, Lift - 17).Named("stunGuage");
    readonly Node vitals = new("vitals");
    float lastStunTime;

    public Unit host { get; private set; } = null!;

    /// <summary>Where the unit's health is drawn, in the world; nothing while it is not shown.</summary>
    public Rect HealthBox => Node.IsLive ? hpGuage.Box : default;

    public static Node Build()
    {
        var bar = new BattleHpBar();
        return bar.OnNode(nameof(BattleHpBar)).With(bar.stunGuage, bar.vitals.With(bar.hpGuage, bar.badge, bar.guardPoints));
    }

    public void Init(Unit unit)
    {
        (host, lastStunTime) = (unit, 1);
        Node.SetScaleXYZ(WorldScale, WorldScale, WorldScale);
        SetHpGuageWidth(unit.def.hpGuageWidth);
        guardPoints.Init(unit);
        badge.Node.Active = false;
        if (unit.unitType == UnitType.BOSS) SetBossUI();
        else if (unit.isElite) SetEliteUI();
        OnLateUpdate();
    }

    public void SetHpGuageWidth(int width)
    {
        hpGuage.Reset(width, host.isPlayer ? HealthGauge.Friend : HealthGauge.Foe, host.GetHpRate());
        guardPoints.At(20 - width / 2f, Lift + 30);
        badge.At(-16 - width / 2f, Lift);
    }

    public void SetBossUI() => SetRankUI(isBoss: true);

    public void SetEliteUI() => SetRankUI(isBoss: false);

    public void UpdatePosition(Unit unit) => Node.WorldPosition = unit.overHead.WorldPosition;

    /// <summary>The full gauge is the longest stun that this bar has shown.</summary>
    public void UpdateStunGuage(float remainTime)
    {
        lastStunTime = Math.Max(lastStunTime, remainTime);
        stunGuage.Node.Active = remainTime > 0;
        stunGuage.Value = remainTime / lastStunTime;
    }

    protected override void OnLateUpdate()
    {
        Node.Active = host.Exists() && host.isAlive;
        if (!Node.Active) return;
        UpdatePosition(host);
        // A boss stands so tall that its own bar would crowd the large one, which says the same.
        vitals.Alpha = host.unitType == UnitType.BOSS && BattleUIManager.Shared.HasBossHpBar(host) ? 0 : 1;
        hpGuage.UpdateHpRate(host.GetHpRate());
        guardPoints.UpdateGp(host.gp);
        UpdateStunGuage(host.isStunned ? host.stunTimer.remainTime : 0);
    }

    void SetRankUI(bool isBoss)
    {
        badge.Node.Active = true;
        badge.Show(host, isBoss);
        const float Ranked = WorldScale * RankedScale;
        Node.SetScaleXYZ(Ranked, Ranked, Ranked);
    }
}
