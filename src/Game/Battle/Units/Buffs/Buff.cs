namespace Thurible.Game.Battle.Units;

/// <summary>A live buff; as a timer it counts its own life.</summary>
public sealed class Buff : GameTimer
{
    List<EffectLease>? visualEffects;

    public Buff(int index, BuffDef def)
    {
        (this.index, this.def, changeBACount) = (index, def, def.changeBACount);
        StartTimer(def.lifetime);
    }

    /// <summary>Never reused within one unit.</summary>
    public int index { get; }

    public BuffDef def { get; }

    public string icon => def.icon;

    public int changeBACount { get; set; }

    /// <summary>Seconds left; a buff without an end reports 99999.</summary>
    public float remainTime_buff => alarmTime == 0 ? 99999 : remainTime;

    public void Show(Effect? effect)
    {
        if (effect is not null) (visualEffects ??= []).Add(effect.Lease);
    }

    public void PrepareDelete() => visualEffects?.ForEach(static lease => lease.End());
}
