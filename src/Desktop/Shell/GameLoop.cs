/*
 * Runs the game on the calling thread until the world asks to quit. Each turn pumps events,
 * measures the time since the last turn and lets the pacer say how many ticks are due; with none
 * due it sleeps until the next. A picture is drawn only after ticks, or on each turn of a pause.
 */
using System.Diagnostics;
using Thurible.Desktop.Graphics;
using static SDL.SDL3;

namespace Thurible.Desktop.Shell;

/// <summary>Events, ticks and a picture, over and over until the world asks to quit.</summary>
sealed class GameLoop(GameWindow window, Renderer renderer, World world)
{
    const int PausedRedrawMilliseconds = 250;

    readonly EventPump events = new(window, world);
    readonly TickPacer pacer = new();
    Node? drawnScene;
    HitArea? loggedClick;

    public unsafe void Run()
    {
        events.Pump();
        Draw(Stopwatch.GetTimestamp());
        renderer.Textures.Expect(PageForecast.For(world.Assets.Sprites, window.Letterbox.View.h));
        // Taken after the first picture, so that the time it took is not owed as ticks.
        var last = Stopwatch.GetTimestamp();
        while (!world.QuitRequested)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now);
            last = now;
            if (world.IsPaused)
            {
                Draw(now);
                // An event ends the wait early; given null, SDL leaves it in the queue for the
                // next Pump.
                SDL_WaitEventTimeout(null, PausedRedrawMilliseconds);
                // Without this, the wait would be made up in ticks on resuming.
                last = Stopwatch.GetTimestamp();
            }
            else if (pacer.Advance(elapsed) is > 0 and var ticks)
            {
                for (; ticks > 0 && !world.QuitRequested; ticks--) Tick();
                Draw(now);
            }
            else SDL_DelayNS((ulong)pacer.UntilNextTick.TotalNanoseconds);
        }
    }

    void Tick()
    {
        world.Tick();
        if (world.Widgets.LastClicked == loggedClick) return;
        // The trail of clicks shows how a player came to a fault.
        loggedClick = world.Widgets.LastClicked;
        Log.Info($"Clicked {loggedClick?.Node.Path}");
    }

    void Draw(long frameStart)
    {
        renderer.Draw(world, window.Letterbox.View);
        renderer.Present();
        window.ShowHand(world.Widgets.Hovered is Button { Interactable: true } or Slider);
        // The first Draw of a new root logs how long its frame took.
        if (drawnScene != world.Scenes.Root)
        {
            Log.Info($"Showing {world.Scenes.CurrentName} after {Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds:0} ms");
            drawnScene = world.Scenes.Root;
        }
    }
}
