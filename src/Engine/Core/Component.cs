namespace Thurible.Engine.Core;

/// <summary>A behaviour on a node. The engine calls the <c>On…</c> methods; an exception abandons only that call.</summary>
public abstract class Component
{
    Node? node;
    List<Routine>? routines;
    bool enabled = true;
    bool woken;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>A disabled component gets no start, updates or contacts, and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (node is not null) Sync();
        }
    }

    /// <summary>Tells the node, if there is one yet, that what this draws has changed its size or place; see <see cref="Node.ChangedSince"/>.</summary>
    protected void Resized() => node?.Changed();

    /// <summary>Enabled and on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Its place in the scheduler's list while it runs.</summary>
    internal int Slot { get; set; }

    /// <summary>Lets layouts list components where nodes are wanted.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs <paramref name="steps"/> to their first wait now, and on from there until the node goes off.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsLive || IsDestroyed)
        {
            Log.Warn($"A routine cannot start on {Node.Path}, which is inactive.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        World.Current.Scheduler.Begin(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls <paramref name="action"/> early in a later tick, active or not, unless the component is destroyed first.</summary>
    public void Defer(Action action, float seconds = 0) => World.Current.Scheduler.Defer(this, action, seconds);

    /// <summary>Takes the component, and not its node, out of the world at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Finish();
        Node.Remove(this);
    }

    /// <summary>Once, inside the call that first makes the node live.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after the activating call has returned.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each tick, just before contacts are found.</summary>
    protected virtual void OnPhysicsStep() { }

    protected internal virtual void OnContactEnter(Box other) { }

    /// <summary>Each step of a contact, the first included.</summary>
    protected internal virtual void OnContactStay(Box other) { }

    protected internal virtual void OnContactExit(Box other) { }

    protected virtual void OnUpdate() { }

    /// <summary>Each tick after the routines: where clips, tweens and particles advance.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node.Path}.");

    /// <summary>Brings the callbacks in line with the flags. Any callback may change the flags again.</summary>
    internal void Sync()
    {
        if (!Node.IsLive || IsDestroyed) StopAllRoutines();
        else if (!woken)
        {
            woken = true;
            Call(Callback.Wake);
        }

        var shouldRun = enabled && Node.IsLive && !IsDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        Node.Changed();
        if (shouldRun) World.Current.Scheduler.Add(this);
        else World.Current.Scheduler.Remove(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue()
    {
        if (Started || !IsRunning) return;
        Started = true;
        Call(Callback.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Sync();
        if (woken) Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnAppPause(true); break;
                case Callback.Resume: OnAppPause(false); break;
                case Callback.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }
}

enum Callback { Wake, Enable, Start, PhysicsStep, Update, Animate, LateUpdate, Disable, Destroy, Pause, Resume, Quit }
