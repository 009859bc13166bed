namespace Thurible.Engine.Input;

/// <summary>Keys by their position on the keyboard. <see cref="Confirm"/> is Space or Enter.</summary>
public enum Key { None, Back, Confirm, A, D, I, J, K, L }

public enum TouchPhase { Began, Held, Ended, Cancelled }

/// <summary>A finger, or the mouse while its button is down; positions are in widget units from the screen's centre.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Held;
}

/// <summary>
/// What the player holds in this tick. The host reports events as they come; a press and its release never fall
/// in the same tick, so the shortest tap still counts.
/// </summary>
public sealed class InputState
{
    public const long Mouse = -1;

    readonly List<Touch> touches = [];
    readonly Queue<Report> reports = [];
    uint keysDown;
    uint keysChanged;
    float wheelTurned;

    enum Kind { PointerDown, PointerMove, PointerUp, KeyDown, KeyUp, ReleaseAll }

    public ListView<Touch> Touches => new(touches);

    /// <summary>Where the mouse was last seen.</summary>
    public Vector2? Hover { get; private set; }

    /// <summary>Notches turned in this tick; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsDown(Key key) => (keysDown & Bit(key)) != 0;

    public bool WasPressed(Key key) => (keysDown & keysChanged & Bit(key)) != 0;

    public void PointerDown(long id, Vector2 position) => reports.Enqueue(new(Kind.PointerDown, id, position));

    public void PointerMove(long id, Vector2 position) => reports.Enqueue(new(Kind.PointerMove, id, position));

    public void PointerUp(long id, Vector2 position) => reports.Enqueue(new(Kind.PointerUp, id, position));

    public void KeyDown(Key key) => reports.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => reports.Enqueue(new(Kind.KeyUp, Key: key));

    public void TurnWheel(float notches) => wheelTurned += notches;

    /// <summary>Lets go of everything without a click: releases are not reported to a window that has lost the focus.</summary>
    public void ReleaseAll()
    {
        reports.Clear();
        reports.Enqueue(new(Kind.ReleaseAll));
    }

    internal void BeginTick()
    {
        touches.RemoveAll(static touch => !touch.IsDown);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Held };
        keysChanged = 0;
        (Wheel, wheelTurned) = (wheelTurned, 0);
        while (reports.TryPeek(out var report) && TryApply(report)) reports.Dequeue();
    }

    static uint Bit(Key key) => 1u << (int)key;

    /// <returns>False when the report has to wait for the next tick.</returns>
    bool TryApply(in Report report)
    {
        if (report.Kind is Kind.KeyDown or Kind.KeyUp) return TrySetKey(report.Key, report.Kind == Kind.KeyDown);
        if (report.Kind != Kind.ReleaseAll) return TryMovePointer(report);
        keysChanged |= keysDown;
        keysDown = 0;
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Cancelled };
        return true;
    }

    bool TrySetKey(Key key, bool down)
    {
        if (key == Key.None || IsDown(key) == down) return true;
        if ((keysChanged & Bit(key)) != 0) return false;
        keysDown ^= Bit(key);
        keysChanged |= Bit(key);
        return true;
    }

    bool TryMovePointer(in Report report)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != report.Id) index--;
        if (index >= 0)
        {
            var touch = touches[index];
            if (touch.Phase != TouchPhase.Held) return false;
            var phase = report.Kind == Kind.PointerUp ? TouchPhase.Ended : TouchPhase.Held;
            touches[index] = new(touch.Id, report.Position, touch.Delta + report.Position - touch.Position, phase);
        }
        else if (report.Kind == Kind.PointerDown) touches.Add(new(report.Id, report.Position, default, TouchPhase.Began));
        if (report.Id == Mouse) Hover = report.Position;
        return true;
    }

    readonly record struct Report(Kind Kind, long Id = 0, Vector2 Position = default, Key Key = Key.None);
}
