namespace Thurible.Game.Screens.Weapons;

/// <summary>
/// Enhance experience as a bar. Each level passed while it rises is a new lap of it in a new colour, over the lap before; once it
/// has risen, the bar is filled as far as its caption says.
/// </summary>
public sealed class EnhanceGauge(ProgressBar lapBefore, Image lap, Image held, Label label) : Component
{
    const float RisePerSecond = 10, SmallestStep = 0.01f;
    const int Whole = 1000;

    static readonly Color[] LapColors = [Theme.Green, Theme.Blue, WeaponKit.Lilac];

    int startLevel;
    float heldShare, rate, destRate;
    bool endsFull;

    static LocalDataManager Tables => LocalDataManager.Shared;

    public static EnhanceGauge Build(float width)
    {
        var bar = Kit.Bar(width, 50, Color.White);
        Image Layer() => Kit.Frame("kit_fill", bar.Fill.Width, bar.Fill.Height);
        var (lap, held, label) = (Layer(), Layer().Colored(Theme.Gold), Kit.Value("", 27, width - 40).Named("Exp"));
        return bar.With(lap, held, label).Node.Add(new EnhanceGauge(bar, lap, held, label));
    }

    /// <summary>Starts from the level that this experience has reached.</summary>
    public void SetInitGuageRate(int accExp)
    {
        var (level, gained, needed) = Split(accExp);
        (startLevel, rate, heldShare) = (level, level, (float)gained / needed);
    }

    /// <summary>
    /// Heads for that much experience. The caption tells how far into the level being filled it is, and a level that the picks fill
    /// to its very end is the one shown, full, rather than the empty one after it; the laps show the levels passed.
    /// </summary>
    public void SetDestGuageRate(int accExp)
    {
        var (level, gained, needed) = Split(accExp);
        endsFull = level == Config.Wep_MaxEnhance || gained == 0 && level > startLevel;
        if (endsFull) gained = needed = Tables.GetWepEnhReqExp(level);
        destRate = endsFull ? level : level + (float)gained / needed;
        label.Text = Caption(gained * Whole / needed, gained, needed);
        Paint();
    }

    protected override void OnUpdate() => UpdateExpGuageRate();

    // It rises smoothly and drops at once.
    void UpdateExpGuageRate()
    {
        var step = Time.Delta * (destRate - rate) * RisePerSecond;
        rate = step < SmallestStep ? destRate : rate + step;
        Paint();
    }

    static (int Level, int Gained, int Needed) Split(int accExp)
    {
        var level = Tables.GetResultWepEnhLv_AccExp(accExp);
        var needed = Tables.GetWepEnhReqExp(Math.Min(level + 1, Config.Wep_MaxEnhance));
        return (level, accExp - Tables.GetWepEnhReqExp_Accumulative(level), needed);
    }

    static string Caption(int permille, int gained, int needed) =>
        $"{LocaleFormats.Now.PercentOf(permille / 10f)} ({TextFormatter.Number(gained)}/{TextFormatter.Number(needed)})";

    void Paint()
    {
        var (laps, risen) = ((int)rate - startLevel, rate == destRate);
        // The lap before shows only while the bar rises through it, and when the picks end on a level, which counts as full.
        lapBefore.Value = laps > 0 && (!risen || endsFull) ? 1 : 0;
        lapBefore.Fill.Color = LapColors[Math.Max(0, laps - 1) % LapColors.Length];
        (lap.Fill, lap.Color) = (rate % 1, LapColors[laps % LapColors.Length]);
        held.Fill = laps == 0 ? heldShare : 0;
    }
}
