namespace Thurible.Game.Battle.Flow;

/// <summary>A "Rate" kind rolls a chance at each event of its namesake; the "While" kinds and TimePast count seconds.</summary>
public enum BattleEventType
{
    DoBasicAtk, DoBasicAtkRate, BasicAtkHit, CritAtkHit, CounterCount, BasicAtkHitRate, CritAtkHitRate,
    TimePast, NoHitWhile, NoAtkWhile, Hit,
}

/// <param name="targetCount">The amount at which it fires, or for a rate kind the chance in percent.</param>
public sealed class BattleEventInfo(BattleEventType type, float targetCount, Action callback)
{
    public BattleEventType type { get; } = type;

    public float count { get; internal set; }

    internal void Gain(float amount)
    {
        count += amount;
        if (count < targetCount) return;
        count -= targetCount;
        callback();
    }

    internal void Roll()
    {
        if (Rng.Range(0, 100f) <= targetCount) callback();
    }
}

/// <summary>Counts what happens in a fight, and calls back each time a counter reaches its target.</summary>
public sealed class BattleEventManager : SceneController<BattleEventManager>
{
    readonly List<BattleEventInfo> events = [];

    public BattleEventInfo AddEventCallBack(BattleEventType type, float targetCount, Action callback)
    {
        events.Add(new(type, targetCount, callback));
        return events[^1];
    }

    public void RemoveEventCallBack(BattleEventInfo counter) => events.Remove(counter);

    public void CatchEvent(BattleEventType type, float count = 1)
    {
        for (var i = 0; i < events.Count; i++)
            if (events[i].type == type) events[i].Gain(count);
        for (var i = 0; i < events.Count; i++)
            if (events[i].type == RolledBy(type)) events[i].Roll();
        if (type == BattleEventType.DoBasicAtk) Reset(BattleEventType.NoAtkWhile);
        if (type == BattleEventType.Hit) ResetNoHitWhileEvents();
    }

    public void ResetNoHitWhileEvents() => Reset(BattleEventType.NoHitWhile);

    protected override void OnUpdate()
    {
        var step = BattleManager.deltaTime;
        CatchEvent(BattleEventType.TimePast, step);
        CatchEvent(BattleEventType.NoHitWhile, step);
        CatchEvent(BattleEventType.NoAtkWhile, step);
    }

    static BattleEventType? RolledBy(BattleEventType type) => type switch
    {
        BattleEventType.DoBasicAtk => BattleEventType.DoBasicAtkRate,
        BattleEventType.BasicAtkHit => BattleEventType.BasicAtkHitRate,
        BattleEventType.CritAtkHit => BattleEventType.CritAtkHitRate,
        _ => null,
    };

    void Reset(BattleEventType type)
    {
        foreach (var counter in events)
            if (counter.type == type) counter.count = 0;
    }
}
