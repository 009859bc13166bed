/*
 * Keeps the live buffs of one unit and answers what they amount to together. AddBuff turns a
 * definition into a Buff with its own index, timer and effects, and Advance ages the buffs and
 * drops those that have run out. Every removal goes through Delete, so that OnRemoveBuff is raised
 * and the visual effects end. Queries look from the newest buff back through Newest, while merged
 * values run from the oldest on through Fold or GetMergedBuffEffect.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>A unit's buffs, oldest first. The merged values are worked out afresh on each call.</summary>
public sealed class UnitBuffManager(Unit hostUnit)
{
    public sealed class MyBuffEvent : Signal<Buff>;

    /// <summary>The index of no buff.</summary>
    public const int None = -1;

    readonly List<Buff> buffs = [];
    /// <summary>
    /// Reused by each GetMergedBuffEffect call instead of making a new record.
    /// </summary>
    readonly BuffEffect merged = new();
    /// <summary>
    /// Only counts up, so an index kept after its buff has gone never points to another.
    /// </summary>
    int nextIndex;

    /// <summary>
    /// Raised once the buff is in the list and the hp has been adjusted.
    /// </summary>
    public MyBuffEvent OnAddBuff { get; } = new();

    /// <summary>Raised before a buff goes, however it goes.</summary>
    public MyBuffEvent OnRemoveBuff { get; } = new();

    /// <summary>Colours multiply; the more translucent of the two wins.</summary>
    public static Color MergeTints(Color a, Color b) => (a * b) with { A = Math.Min(a.A, b.A) };

    /// <returns>The new buff's index, or <see cref="None"/> when the unit has one of its kind already.</returns>
    public int AddBuff(BuffDef def)
    {
        // A blank uid or changeBA never clashes. A refusal comes before an index is used up or an
        // effect created.
        if (CheckUniqueBuffExists(def.uid) || CheckChangeBA_AlreadyExist(def.changeBA)) return None;
        var buff = new Buff(nextIndex++, def);
        foreach (var effectId in def.visualEffectIds) buff.Show(hostUnit.CreateEffect(effectId));
        if (def.shield) buff.Show(hostUnit.CreateEffect("FX_BUFF_FORCESHIELD"));
        // Taken before the buff joins the list, so that the unit keeps its share of health: at
        // half health, a maxHp going from 100 to 120 takes hp from 50 to 60. The cast drops any
        // fraction.
        var hpRate = hostUnit.GetHpRate();
        buffs.Add(buff);
        if (def.buffEffect.HP_PERCENT != 0) hostUnit.hp = (int)(hpRate * hostUnit.stat.maxHp);
        OnAddBuff.Raise(buff);
        return buff.index;
    }

    /// <summary>
    /// An index that is not found, None included, does nothing, as Delete accepts null.
    /// </summary>
    public void DeleteBuff(int index) => Delete(Newest(index, static (buff, wanted) => buff.index == wanted));

    public void DeleteBuff(string uid) => Delete(GetBuff(uid));

    public void DeleteAllBuffs()
    {
        while (buffs.Count > 0) Delete(buffs[^1]);
    }

    /// <summary>
    /// Blank means that the buff has no uid, so it must not match the others that lack one.
    /// </summary>
    public Buff? GetBuff(string uid) => uid == "" ? null : Newest(uid, static (buff, wanted) => buff.def.uid == wanted);

    public bool CheckUniqueBuffExists(string uid) => GetBuff(uid) is not null;

    /// <summary>A new list, the longest-lasting first; lasting buffs count as 99999 s, and ties keep their order.</summary>
    public List<Buff> GetBuffListByRemainTimeDesc() => [.. buffs.OrderByDescending(static buff => buff.remainTime_buff)];

    public bool CheckChangeBA_AlreadyExist(string skillId) =>
        skillId != "" && Newest(skillId, static (buff, wanted) => buff.def.changeBA == wanted) is not null;

    public bool CheckShieldBuff() => Newest(static def => def.shield) is not null;

    public bool CheckNoDmgMode() => Newest(static def => def.noDmgMode) is not null;

    public string GetChangeBaBullet() => Newest(static def => def.changeBABullet != "")?.def.changeBABullet ?? "";

    public string GetLatestChangeBABuff() => Newest(static def => def.changeBA != "")?.def.changeBA ?? "";

    /// <summary>Uses up one charge of the newest replacement for the basic attack.</summary>
    public void PopOutChangeBABuff()
    {
        // The charges are counted on the Buff, not on its shared definition. With two, the first
        // use leaves one and the second deletes the buff.
        if (Newest(static def => def.changeBA != "") is { } buff && --buff.changeBACount <= 0) Delete(buff);
    }

    public void PopOutShieldBuff()
    {
        // Takes one shield, the newest, and leaves any others for later calls; without a shield
        // nothing happens.
        if (Newest(static def => def.shield) is not { } shield) return;
        hostUnit.CreateEffect("FX_BUFF_FORCESHIELD_BREAK");
        Delete(shield);
        if (hostUnit.isPlayer) BattleEventManager.Shared.ResetNoHitWhileEvents();
    }

    /// <summary>
    /// The result is the shared record, which the next call overwrites, so read it at once and do
    /// not keep or change it.
    /// </summary>
    public BuffEffect GetMergedBuffEffect()
    {
        merged.Clear();
        foreach (var buff in buffs) merged.AddBuff(buff.def.buffEffect);
        return merged;
    }

    public Color GetMergedColorTint() => Fold(Color.White, static (tint, def) => MergeTints(tint, def.tintColor));

    /// <summary>
    /// The glows add up in colour alone; alpha is forced to 0.
    /// </summary>
    public Color GetMergedColorAdd() => Fold(Color.Clear, static (glow, def) => glow + def.addColor) with { A = 0 };

    /// <summary>
    /// Percentages add rather than compound: 20 and 30 give 1.5.
    /// </summary>
    public float GetMergedScaleMult() => Fold(1f, static (scale, def) => scale + def.scalePercent_Add * 0.01f);

    public float GetMergedAnimSpeed() => Fold(1f, static (speed, def) => speed + def.animSpeedPercent_Add * 0.01f);

    internal void Advance(float step)
    {
        // All buffs age before any is dropped. The spent ones are then searched for anew each
        // time, because removing from the list inside the foreach would throw.
        foreach (var buff in buffs) buff.ElapsedTime(step);
        while (buffs.Find(static buff => buff.timeOver) is { } spent) Delete(spent);
    }

    void Delete(Buff? buff)
    {
        if (buff is null) return;
        // Raised while the buff is still in the list, so a handler that asks for merged values
        // still finds it counted.
        OnRemoveBuff.Raise(buff);
        buff.PrepareDelete();
        buffs.Remove(buff);
    }

    /// <summary>
    /// Hands the test on as the argument, so that the inner lambda can be static and capture
    /// nothing.
    /// </summary>
    Buff? Newest(Func<BuffDef, bool> matches) => Newest(matches, static (buff, test) => test(buff.def));

    Buff? Newest<T>(T wanted, Func<Buff, T, bool> matches)
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
            if (matches(buffs[i], wanted)) return buffs[i];
        return null;
    }

    T Fold<T>(T value, Func<T, BuffDef, T> merge)
    {
        foreach (var buff in buffs) value = merge(value, buff.def);
        return value;
    }
}
