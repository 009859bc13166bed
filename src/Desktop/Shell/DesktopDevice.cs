/*
 * Answers what the game asks of the machine: the clock comes from the system, the language and the
 * screen saver from SDL, and the safe area from the window.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Thurible.Desktop.Shell;

sealed unsafe class DesktopDevice(string id) : IDevice
{
    readonly long started = Stopwatch.GetTimestamp();

    public string Id { get; } = id;

    public string Language { get; } = PreferredLanguage() ?? "en";

    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public double SecondsSinceStart => Stopwatch.GetElapsedTime(started).TotalSeconds;

    /// <summary>The window, once it is open; the game asks nothing of it from another thread before then.</summary>
    public GameWindow? Window { get; set; }

    /// <summary>
    /// Zero-sized until Window is set.
    /// </summary>
    public Rect SafeArea => Window?.Letterbox is { } window ? new(Vector2.Zero, new(window.Width, window.Height)) : default;

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied to a managed string here, before SDL_free releases the list that
        // holds it.
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        // A longer code such as "fil" gives null, as an empty list does, and Language falls back
        // to "en".
        return language is { Length: 2 } ? language : null;
    }
}
