namespace Thurible.Game.Battle.Flow;

// The battle clock: the tick's length times named multipliers. Pause, dialogue, slow motion and hit-stop all work through it.
public sealed partial class BattleManager
{
    /// <summary>A hit-stop that only <see cref="EndStopMotion"/> ends.</summary>
    public const float Freeze = 99999;

    const string SlowMotionMult = "slowMotion";

    readonly Dictionary<string, float> timeScaleMult = [];
    readonly List<Effect> effects = [];
    readonly GameTimer stopMotionTimer = new(), slowMotionTimer = new();
    float multiplier = 1;

    /// <summary>The effects set up and not yet done with.</summary>
    public IReadOnlyList<Effect> effectList => effects;

    public static float timeScale => Shared.IsStopped ? 0 : Shared.multiplier;

    public static float timeScale_ignoreStopMotion => Shared.multiplier;

    public static float deltaTime => Time.Delta * timeScale;

    /// <summary>The battle clock's step as if there were no hit-stop.</summary>
    public static float deltaTime_ignoreStopMotion => Time.Delta * timeScale_ignoreStopMotion;

    /// <summary>In a hit-stop.</summary>
    public bool IsStopped => !stopMotionTimer.timeOver;

    public void AddTimeScaleMult(string id, float mult)
    {
        timeScaleMult[id] = mult;
        Multiply();
        UpdateAllAnimSpeed();
    }

    public void RemoveTimeScaleMult(string id)
    {
        timeScaleMult.Remove(id);
        Multiply();
        UpdateAllAnimSpeed();
    }

    /// <summary>A hit-stop, in real seconds. It replaces the running one, unless that is the freeze of time being over.</summary>
    public void StopMotion(float seconds)
    {
        if (seconds <= 0 || battlePhase == E_BattlePhase.TIMEOVER) return;
        stopMotionTimer.StartTimer(seconds);
        UpdateAllAnimSpeed();
    }

    public void EndStopMotion()
    {
        stopMotionTimer.ResetAndStop();
        UpdateAllAnimSpeed();
    }

    public void SlowMotion(float seconds)
    {
        if (seconds <= 0) return;
        slowMotionTimer.StartTimer(seconds);
        AddTimeScaleMult(SlowMotionMult, Config.SlowMotionTimeScaleMult);
    }

    void EndSlowMotion() => RemoveTimeScaleMult(SlowMotionMult);

    /// <summary>Effects that are set up and not yet done with.</summary>
    public void RegistEffect(Effect effect)
    {
        if (!effects.Contains(effect)) effects.Add(effect);
    }

    public void DeleteEffect(Effect effect) => effects.Remove(effect);

    /// <summary>
    /// Bullets, and the effects that a hit-stop holds, move at the battle clock's pace; other effects keep to it but for the
    /// hit-stop. Called whenever the pace changes, and once a tick. Effects whose object went with its holder are let go.
    /// </summary>
    public void UpdateAllAnimSpeed()
    {
        var speed = timeScale;
        SkillManager.Current?.SetAllBulletAnimSpeed(speed);
        effects.RemoveAll(effect => effect.Node.IsDestroyed);
        foreach (var effect in effects)
            effect.SetAnimSpeed(effect.def is { stopMotionEnable: false } ? timeScale_ignoreStopMotion : speed);
    }

    void Multiply()
    {
        multiplier = 1;
        foreach (var mult in timeScaleMult.Values) multiplier *= mult;
    }
}
