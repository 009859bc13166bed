namespace Thurible.Game.Battle.Flow;

// The battle clock: the tick's length times named multipliers. Pause, dialogue, slow motion and hit-stop all work through it.
public sealed partial class BattleManager
{
    /// <summary>A hit-stop that only <see cref="EndStopMotion"/> ends.</summary>
    public const float Freeze = 99999;

    const string SlowMotionMult = "slowMotion";

    readonly Dictionary<string, float> timeScaleMult = [];
    readonly GameTimer stopMotionTimer = new(), slowMotionTimer = new();
    float multiplier = 1;

    public static float timeScale => Shared.IsStopped ? 0 : Shared.multiplier;

    public static float timeScale_ignoreStopMotion => Shared.multiplier;

    public static float deltaTime => Time.Delta * timeScale;

    /// <summary>In a hit-stop.</summary>
    public bool IsStopped => !stopMotionTimer.timeOver;

    public void AddTimeScaleMult(string id, float mult)
    {
        timeScaleMult[id] = mult;
        Multiply();
    }

    public void RemoveTimeScaleMult(string id)
    {
        timeScaleMult.Remove(id);
        Multiply();
    }

    /// <summary>A hit-stop, in real seconds. It replaces the running one, unless that is the freeze of time being over.</summary>
    public void StopMotion(float seconds)
    {
        if (seconds > 0 && battlePhase != E_BattlePhase.TIMEOVER) stopMotionTimer.StartTimer(seconds);
    }

    public void EndStopMotion() => stopMotionTimer.ResetAndStop();

    public void SlowMotion(float seconds)
    {
        if (seconds <= 0) return;
        slowMotionTimer.StartTimer(seconds);
        AddTimeScaleMult(SlowMotionMult, Config.SlowMotionTimeScaleMult);
    }

    void EndSlowMotion() => RemoveTimeScaleMult(SlowMotionMult);

    void Multiply()
    {
        multiplier = 1;
        foreach (var mult in timeScaleMult.Values) multiplier *= mult;
    }
}
