/*
 * Turns the time that has passed into a countdown, a draining gauge and falling stars. Show does
 * the work and must be called repeatedly: each call drops one star at most, in the order of
 * StarLimits, so several overdue stars take several calls. The stars stand along the gauge where
 * its edge will be when their time is up.
 */
namespace Thurible.Game.Battle.Hud;

/// <summary>The time that is left, and the three stars that fall off as it drains past them.</summary>
public sealed class BattleClock : Component
{
    const float Limit = Config.StageStar3_LimitSecond;
    const float GaugeWidth = 260, GaugeY = -92;
    const float UrgentSeconds = 10;
    const string DropClip = "BattleTimerStarDrop";

    static readonly float[] StarLimits = [Config.StageStar1_LimitSecond, Config.StageStar2_LimitSecond, Limit];

    readonly Label pastTimeText = Kit.Value("", 54).At(0, -42).Named("pastTimeText");
    readonly Image pastTimeGuage = Kit.Frame("kit_fill", GaugeWidth, 14).Colored(Theme.Gold).At(0, GaugeY);
    readonly Animator TimerStar1 = Star(StarLimits[0]), TimerStar2 = Star(StarLimits[1]), TimerStar3 = Star(StarLimits[2]);
    readonly Animator[] stars;
    readonly Tween beat;
    int shownSeconds;

    BattleClock()
    {
        stars = [TimerStar1, TimerStar2, TimerStar3];
        pastTimeGuage.FillDirection = FillDirection.Leftward;
        beat = Tween.Scale(pastTimeText, 1.3f, 1, 0.3f);
    }

    /// <summary>A star that has fallen stays down, also when time is given back.</summary>
    public int remainStar { get; private set; } = StarLimits.Length;

    public static BattleClock Build()
    {
        var clock = new BattleClock();
        var track = Kit.Plate(GaugeWidth + 10, 22, Theme.Ink).At(0, GaugeY);
        return clock.OnNode("Clock").With(Kit.Prop("hud_clock"), clock.pastTimeText, track, clock.pastTimeGuage).With([.. clock.stars]);
    }

    /// <summary>For stages on which only the limit itself counts.</summary>
    public void KeepOnlyLastStar() => TimerStar1.Node.Active = TimerStar2.Node.Active = false;

    public void Show(float pastTime)
    {
        // Casting cuts off the fraction, so 59.9 seconds left reads as 0:59.
        var left = Limit - pastTime;
        pastTimeGuage.Fill = left / Limit;
        ShowSeconds((int)left);
        if (remainStar == 0) return;
        // With three stars left this is index 0, with one left it is 2.
        var next = StarLimits.Length - remainStar;
        // A star outlasts the exact moment of its own limit, but at Limit itself whatever remains
        // falls, one star a call.
        if (pastTime <= StarLimits[next] && pastTime < Limit) return;
        remainStar--;
        stars[next].Play(DropClip);
        // Hidden stars are counted down as well; the sound depends on whether the clip is really
        // running.
        if (stars[next].IsRunning) SoundManager.Shared.PlaySfx("Ice_Shatter", 0.5f);
    }

    static Animator Star(float limit)
    {
        var drop = new Clip(DropClip, 0.9f)
            .Y("star", (0, 0), (0.2f, 26, Ease.Out), (0.9f, -170, Ease.In))
            .Scale("star", (0, 1), (0.2f, 1.6f), (0.9f, 1))
            .Rotate("star", (0, 0), (0.9f, -200, Ease.In))
            .Alpha("star", (0.55f, 1), (0.9f, 0));
        // The place mirrors the fill: a limit of half the whole time stands at the middle, 0, and
        // the last star at the right end, 130.
        return new Animator(drop) { PlaysFirstClip = false }.OnNode("TimerStar")
            .With(Kit.Icon("ui_icon_star", 46).Named("star"))
            .At((limit / Limit - 0.5f) * GaugeWidth, GaugeY - 4);
    }

    void ShowSeconds(int seconds)
    {
        // Past this point the code runs once for each new whole second, which gives the urgent
        // beat its rhythm.
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        // Minutes go into the hundreds for the format to split: 125 seconds become 205, shown as
        // 2:05.
        pastTimeText.ShowNumber(seconds / 60 * 100 + seconds % 60, "0:00");
        // The first urgent second is 9. Time given back turns the colour to cream again.
        var isUrgent = seconds < UrgentSeconds;
        pastTimeText.Color = pastTimeGuage.Color = isUrgent ? Theme.Red : Theme.Cream;
        if (isUrgent) beat.Restart();
    }
}
