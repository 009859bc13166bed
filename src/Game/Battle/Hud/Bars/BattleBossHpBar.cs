namespace Thurible.Game.Battle.Hud;

/// <summary>The large bar at the top of the screen, bound to the latest boss or elite until it dies.</summary>
public sealed class BattleBossHpBar : Component
{
    const float Width = 760, SlideSeconds = 0.3f;

    readonly HealthGauge hpGuage = HealthGauge.Build(44);
    readonly GuardPoints guardPoints = GuardPoints.Build().At(58 - Width / 2, -44).Scaled(1.2f);
    readonly RankBadge badge = RankBadge.Build(140).At(-Width / 2 - 24, 8);
    readonly Label bossName = Kit.Value("", 32, Width - 100).Pivoted(Pivots.Left).At(50 - Width / 2, 46).Named("bossName");
    readonly Node explodeFx =
        new Node("explodeFx", [.. Enumerable.Range(-2, 5).Select(i => Kit.Burst(130, Theme.Gold, 14).At(i * 170, 0))]).Hidden();
    readonly Widget bar;
    readonly Image trim = Kit.Plate(Width + 16, 60, Theme.Ink);

    BattleBossHpBar()
    {
        trim.With(Kit.Plate(Width + 8, 52, Color.Hex(0xd9a24a)));
        bar = Kit.Group(0, 0, trim, hpGuage, bossName, guardPoints, badge).Named("BossBar").SlidingIn(0, 60).Hidden();
        bar.Node.Add(new KeepClear(() => Kept));
    }

    /// <summary>
    /// What the bar takes of the screen while it shows, its badge, its name and its shields included, where it comes to rest once it
    /// has slid in; nothing otherwise.
    /// </summary>
    public Rect Kept => DrawnBox.Of(bar.Node).Moved(-bar.Node.Position);

    public Unit? host { get; private set; }

    public static BattleBossHpBar Build()
    {
        var boss = new BattleBossHpBar();
        return boss.OnNode("bossHpBar").With(boss.bar, boss.explodeFx);
    }

    public void Init(Unit unit)
    {
        var isBoss = unit.unitType == UnitType.BOSS;
        host = unit;
        (bar.Node.Active, explodeFx.Active) = (true, false);
        hpGuage.Reset(Width, isBoss ? HealthGauge.Foe : Color.Hex(0xc06cff), unit.GetHpRate());
        guardPoints.Init(unit);
        if (isBoss) SetBossUI();
        else SetEliteUI();
        // A notice already on show makes way for where the bar comes to rest as soon as it starts to slide in, and looks again once
        // it is there.
        ClearSpot.MakeWay(Kept);
        Defer(() => ClearSpot.MakeWay(Kept), SlideSeconds);
    }

    public void SetBossUI() => SetRankUI(isBoss: true);

    public void SetEliteUI() => SetRankUI(isBoss: false);

    void SetRankUI(bool isBoss)
    {
        badge.Show(host!, isBoss);
        bossName.SetLocaleText(isBoss ? host!.def.name : host!.def.eliteName);
    }

    protected override void OnLateUpdate()
    {
        if (host is null) return;
        if (host.Exists() && host.isAlive)
        {
            hpGuage.UpdateHpRate(host.GetHpRate());
            guardPoints.UpdateGp(host.gp);
        }
        else (host, bar.Node.Active, explodeFx.Active) = (null, false, true);
    }

    // Or it would burst again each time the HUD slides back in.
    protected override void OnDisable() => explodeFx.Active = false;
}
