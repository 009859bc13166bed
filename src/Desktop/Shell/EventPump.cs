/*
 * Drains SDL's queue once per Pump, passing each event first to HandleWindow, which deals with
 * quitting, focus and full screen, and then, unless the world is paused, to HandleInput, which
 * turns it into keys, pointers and wheel steps. A lost focus only starts a clock in focusLostAt;
 * Pump pauses the world once that clock outlasts the grace, so it has to be called steadily, even
 * when no events come. Positions from mouse and finger are brought to widget coordinates through
 * the window's current letterbox.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Thurible.Desktop.Shell;

/// <summary>Hands the window's events to the world.</summary>
sealed unsafe class EventPump(GameWindow window, World world)
{
    // The focus flutters when the window opens or changes to full screen; only a loss that lasts is a pause.
    static readonly TimeSpan FocusGrace = TimeSpan.FromSeconds(0.15);

    // A window manager that replays a very short click delivers it twice, sooner than any hand could.
    const ulong EchoNanoseconds = 30_000_000;

    /// <summary>
    /// Null when no loss of focus is waiting to become a pause.
    /// </summary>
    long? focusLostAt;
    /// <summary>
    /// On SDL's nanosecond event clock, not the Stopwatch's; zero until the left button is first
    /// released.
    /// </summary>
    ulong releasedAt;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next);
            // Asked after HandleWindow, so the press that ends a pause also reaches the game as
            // input.
            if (!world.IsPaused) HandleInput(next, world.Input);
        }
        // Focus lost and regained 0.1 s later never pauses, as SetPaused(false) has cleared the
        // time by then.
        if (focusLostAt is { } lostAt && Stopwatch.GetElapsedTime(lostAt) > FocusGrace) SetPaused(true);
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters: on a French layout, the key marked Q
    /// gives Key.A. Unlisted keys give Key.None, which is still passed on to the input.
    /// </summary>
    static Key KeyAt(SDL_Scancode position) => position switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_Scancode.SDL_SCANCODE_SPACE or SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Confirm,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_I => Key.I,
        SDL_Scancode.SDL_SCANCODE_J => Key.J,
        SDL_Scancode.SDL_SCANCODE_K => Key.K,
        SDL_Scancode.SDL_SCANCODE_L => Key.L,
        _ => Key.None,
    };

    void HandleWindow(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focusLostAt = Stopwatch.GetTimestamp();
                break;
            // With no window manager the focus may never come back, so a press counts as its return.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                or SDL_EventType.SDL_EVENT_FINGER_DOWN:
                SetPaused(false);
                break;
            // Without the repeat test, holding F11 would flip the window back and forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when report.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !report.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.RememberFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepSmallestSize();
                break;
        }
    }

    void HandleInput(in SDL_Event report, InputState input)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !report.key.repeat:
                input.KeyDown(KeyAt(report.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.KeyUp(KeyAt(report.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.button == SDL_BUTTON_LEFT:
                // After a release at 1,000 ms, a press at 1,020 ms is dropped and one at 1,031 ms
                // counts. The sum is on the release's side because the times are unsigned, and a
                // difference could wrap. The release that follows a dropped press is still
                // handled, and starts the 30 ms anew.
                if (report.button.timestamp > releasedAt + EchoNanoseconds)
                    input.PointerDown(InputState.Mouse, MouseAt(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.button == SDL_BUTTON_LEFT:
                releasedAt = report.button.timestamp;
                input.PointerUp(InputState.Mouse, MouseAt(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InputState.Mouse, MouseAt(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes make one number: x = 1 counts as -1, just as y = -1 does.
                input.TurnWheel(report.wheel.y - report.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Each finger is a pointer of its own under SDL's id. StartVideo turns off the
                // mouse events SDL makes from touches, or a tap would arrive twice.
                input.PointerDown((long)report.tfinger.fingerID, FingerAt(report.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove((long)report.tfinger.fingerID, FingerAt(report.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.PointerUp((long)report.tfinger.fingerID, FingerAt(report.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.ReleaseAll();
                break;
        }
    }

    /// <summary>
    /// Called with false on every press, not just after a pause, so the log line is kept for real
    /// changes.
    /// </summary>
    void SetPaused(bool paused)
    {
        focusLostAt = null;
        if (paused != world.IsPaused) Log.Info(paused ? "Paused" : "Resumed");
        world.SetPaused(paused);
    }

    /// <summary>
    /// At a density of 2, a mouse at (100, 50) is at pixel (200, 100).
    /// </summary>
    Vector2 MouseAt(float x, float y) => window.Letterbox.ToWidgets(new Vector2(x, y) * window.PixelDensity);

    Vector2 FingerAt(in SDL_TouchFingerEvent finger)
    {
        // Fingers are reported as shares of the window: x = 0.5 in a width of 1920 is pixel 960.
        var box = window.Letterbox;
        return box.ToWidgets(new(finger.x * box.Width, finger.y * box.Height));
    }
}
