namespace Thurible.Game.Battle.Units;

/// <summary>One use of a skill: it reads its host's animation events, runs its script, and lasts until its bullets are gone.</summary>
public sealed partial class SkillObject
{
    const float DefaultDashSpeed = 22;

    /// <summary>What the warning of a blow that breaks guard draws round its node in the world: its sign, within its glow.</summary>
    static readonly Vector2 WarningSize = new(3);

    /// <summary>The part of the warning that is its sign, the "!", within the rings that pulse out from it.</summary>
    public const string WarningSign = "sign";

    readonly List<Bullet> bullets = [];
    readonly Queue<EventEntry[]> unread = [];
    readonly Queue<EventEntry[]> saved = [];
    readonly GameTimer dashTimer = new();
    IEnumerator<Beat>? script;
    Beat? awaited;
    ArraySegment<EventEntry> unheard;
    bool tookText;
    float dashSpeed;
    bool channelingOn;
    bool active;

    internal SkillObject() => Step = Advance;

    /// <summary>Given by the registry; unique for the whole run.</summary>
    public int skillObjectId { get; private set; } = -999;

    public RawData_Skill def { get; private set; } = null!;

    /// <summary>It may have died, and even left the field, while the skill runs on.</summary>
    public Unit hostUnit { get; private set; } = null!;

    public Unit? targetUnit { get; private set; }

    /// <summary>Battle time since the skill began. A script may set it back, which also puts off the skill's end.</summary>
    public float timer { get; set; }

    /// <summary>The name of the marker that ended the last wait for one.</summary>
    public string Heard { get; private set; } = "";

    internal Action Step { get; }

    /// <summary>A dash outlasts the script that only raises its dust.</summary>
    internal bool IsFinished => !active && bullets.Count == 0 && (dashTimer.timeOver || !channelingOn);

    public void StopScript() => active = false;

    internal void initSkillObjectBySkillDef(int id, RawData_Skill row, Unit host, Unit? target)
    {
        (skillObjectId, def, hostUnit, targetUnit, timer) = (id, row, host, target, 0);
        (channelingOn, active, awaited, unheard) = (true, true, null, default);
        unread.Clear();
        saved.Clear();
        dashTimer.ResetAndStop();
        script = SkillScripts.Find(row.script)?.Invoke(this).GetEnumerator();
        // A blow that breaks guard is the one thing to read in the fight: its striker stands in front for as long as it is warned,
        // its sign stays under the bar at the top, and the numbers keep off the sign and the glow round it.
        if (row.gbAleart && Show("FX_WARNING_GUARDBREAK") is { def: { } warning } sign)
        {
            host.BringToFront(warning.lifeTime);
            if (sign.Node.Find(WarningSign, Among.Active)?.Find<Sprite>(Among.Active) is { } mark) KeptUnderHud.Hold(sign.Node, mark);
            DamageFontEffect.KeepOff(sign, WarningSize);
        }
    }

    /// <summary>Tells every bullet still flying to end, and forgets them.</summary>
    public void ClearChildBullets()
    {
        foreach (var bullet in bullets)
            if (bullet.Node.Active) bullet.Die();
        bullets.Clear();
    }

    public void SetAllChildBulletAnimSpeed(float speed)
    {
        foreach (var bullet in bullets) bullet.SetAnimSpeed(speed);
    }

    /// <summary>Ends the skill once it has left the registry; its script and its bullets go with it.</summary>
    internal void Terminate()
    {
        ClearChildBullets();
        (active, channelingOn, script, awaited) = (false, false, null, null);
        dashTimer.ResetAndStop();
    }

    internal void registBullet(Bullet bullet) => bullets.Add(bullet);

    internal void unregistBullet(Bullet bullet) => bullets.Remove(bullet);

    internal void AnimEventHandler(string text)
    {
        if (channelingOn) unread.Enqueue(EventEntry.Parse(text));
    }

    internal void HostStateEnded()
    {
        channelingOn = false;
        if (def.channeling) active = false;
    }

    void Advance()
    {
        var step = BattleManager.deltaTime;
        timer += step;
        dashTimer.ElapsedTime(step);
        if (channelingOn) BASIC_EVENT_PARSER();
        TerminateCheck();
        if (script is not null) RunScript(script);
    }

    /// <summary>One frame of dashing and of reading the host's events.</summary>
    void BASIC_EVENT_PARSER()
    {
        Dash(BattleManager.deltaTime);
        ReadEvent();
    }

    /// <summary>A skill that does not channel stops its script once its time is up.</summary>
    void TerminateCheck()
    {
        if (!def.channeling && timer > def.terminateTime) active = false;
    }

    void Dash(float step)
    {
        if (dashTimer.timeOver) return;
        hostUnit.MoveAmount(dashSpeed * hostUnit.GetDirAmount() * step * hostUnit.buffManager.GetMergedBuffEffect().MOVE_SPD_MULT, 0);
    }

    /// <summary>One text a frame, saved for the script once for each of its entries.</summary>
    void ReadEvent()
    {
        if (!unread.TryDequeue(out var entries)) return;
        foreach (var entry in entries)
        {
            Obey(entry);
            saved.Enqueue(entries);
        }
    }

    void Obey(EventEntry entry)
    {
        switch (entry.Name)
        {
            case "b": Fire(entry.Text); break;
            case "fx": Show(entry.Text); break;
            case "sfx": SoundManager.Shared.PlaySfx(entry.Text); break;
            case "stun": hostUnit.SetStun(entry.Number(1) ?? 0); break;
            case "swapForward": BattleAlignManager.Shared.SwapForward(hostUnit); break;
            case "swapBackward": BattleAlignManager.Shared.SwapBackward(hostUnit); break;
            case "resurrection": hostUnit.ChangeState(States.Idle, true); break;
            case "dash" when entry.Number(1) is { } seconds: DashWhile(seconds, entry.Number(2) ?? DefaultDashSpeed); break;
        }
    }

    void RunScript(IEnumerator<Beat> steps)
    {
        tookText = false;
        if (awaited is { Kind: Beat.Kinds.NextFrame }) awaited = null;
        while (active && (awaited is not { } beat || HasCome(beat)))
        {
            awaited = null;
            if (steps.MoveNext()) awaited = steps.Current;
            else active = false;
        }
    }

    bool HasCome(Beat beat) => beat.Kind switch
    {
        Beat.Kinds.Timer => timer > beat.Seconds,
        Beat.Kinds.Marker => Hears(beat.Name),
        _ => false,
    };

    /// <summary>Listens on through the text in hand, and takes at most one new text a frame.</summary>
    bool Hears(string? marker)
    {
        while (true)
        {
            if (unheard.Count == 0)
            {
                if (tookText || !saved.TryDequeue(out var entries)) return false;
                (unheard, tookText) = (entries, true);
            }
            (Heard, unheard) = (unheard[0].Name, unheard[1..]);
            if (marker is null || marker == Heard) return true;
        }
    }
}
