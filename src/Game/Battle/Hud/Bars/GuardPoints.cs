namespace Thurible.Game.Battle.Hud;

/// <summary>A unit's guard points, rightward from the node: a big shield for every five, a small one for each of the rest.</summary>
public sealed class GuardPoints : Component
{
    const int PointsPerBig = 5, MostBig = 8;
    const float BigInterval = 30, SmallInterval = 24;
    const float BreakSeconds = 0.6f;

    readonly Node fxs = new("Breaks");
    readonly ObjectPool breaks;
    Node[] gpIcons_Big = [], gpIcons = [];
    Node gpIcon_Broken = null!;
    int lastGp;

    GuardPoints() => breaks = new(new("fx_GpBreak", BuildBreak), 0, (MostBig + 1) * PointsPerBig, fxs);

    public static GuardPoints Build()
    {
        var points = new GuardPoints();
        points.OnNode("gpPivot");
        points.CreateGpIcon();
        return points.With(points.fxs);
    }

    /// <summary>Starts afresh for another unit. One that has no guard to break shows nothing.</summary>
    public void Init(Unit unit)
    {
        RemoveGpFxs();
        Node.Active = !unit.isPlayer && unit.stat.maxGp > 0;
        Show(unit.gp);
    }

    public void UpdateGp(int gp)
    {
        if (gp == lastGp) return;
        for (var point = lastGp; point > Math.Max(0, gp); point--)
            breaks.TryGetObject()?.At(PlaceOf(point), 0).Scaled(point % PointsPerBig == 0 ? 1.3f : 1);
        Show(gp);
    }

    /// <summary>Takes back the breaks that are still showing.</summary>
    public void RemoveGpFxs()
    {
        foreach (var fx in fxs.Children) fx.Active = false;
    }

    /// <summary>Once for each bar: all the shields it can show, which are then only shown, hidden and moved.</summary>
    void CreateGpIcon()
    {
        (gpIcons_Big, gpIcons) = (Icons("hud_gp_big", MostBig), Icons("hud_gp", PointsPerBig - 1));
        gpIcon_Broken = Kit.Picture("hud_gp_broken");
        Node.With(gpIcons_Big).With(gpIcons).With(gpIcon_Broken);
    }

    /// <summary>Where the icon stands that the count of <paramref name="point"/> ends with.</summary>
    static float PlaceOf(int point) => (point - 1) / PointsPerBig * BigInterval + Math.Max(0, point % PointsPerBig - 1) * SmallInterval;

    static Node[] Icons(string sprite, int count) => [.. Enumerable.Range(0, count).Select(_ => Kit.Picture(sprite).Node)];

    static Node BuildBreak()
    {
        var clip = new Clip("Break", BreakSeconds).Alpha("", (0, 1), (0.35f, 1), (BreakSeconds, 0)).Glow("", (0, 1), (0.2f, 0));
        var fx = new Node("fx_GpBreak");
        foreach (var (half, side) in new[] { ("left", -1), ("right", 1) })
        {
            fx.With(Kit.Picture("hud_gp_half").Named(half));
            clip.ScaleX(half, (0, -side * 1.4f)).ScaleY(half, (0, 1.4f))
                .X(half, (0, 0), (BreakSeconds, side * 40, Ease.Out))
                .Y(half, (0, 0), (0.2f, 40, Ease.Out), (BreakSeconds, -10, Ease.In))
                .Rotate(half, (0, 0), (BreakSeconds, -side * 70));
        }
        fx.Add(new Animator(clip));
        return fx.Add(new UIEffect(BreakSeconds));
    }

    void Show(int gp)
    {
        lastGp = gp;
        var big = Math.Min(gp / PointsPerBig, MostBig);
        gpIcon_Broken.Active = gp <= 0;
        for (var i = 0; i < gpIcons_Big.Length; i++) gpIcons_Big[i].At(i * BigInterval, 0).Active = i < big;
        for (var i = 0; i < gpIcons.Length; i++) gpIcons[i].At(big * BigInterval + i * SmallInterval, 0).Active = i < gp % PointsPerBig;
    }
}
