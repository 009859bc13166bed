using SDL;
using Thurible.Desktop.Graphics;
using Thurible.Desktop.Shell;
using static SDL.SDL3;

namespace Thurible.Workshop.Bench;

/// <summary>The game's own renderer in a real window, never waiting for the display.</summary>
sealed unsafe class Screen : IDisposable
{
    readonly SDL_Rect view;

    /// <param name="driver">SDL's name for the renderer; empty for the best there is.</param>
    public Screen(GameWindow window, string driver)
    {
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, driver);
        var target = window.CreateRenderer();
        SDL_SetRenderVSync(target, 0);
        Renderer = new(target, TestGame.Assets.Resources, TestGame.Typesetter.Atlas);
        view = window.Letterbox.View;
    }

    public Renderer Renderer { get; }

    public void Show(World world)
    {
        SDL_PumpEvents();
        Renderer.Draw(world, view);
        Renderer.Present();
    }

    /// <summary>Hands SDL the last picture's quads once more, with none of the game's work.</summary>
    public void Repeat()
    {
        Renderer.Submit(view);
        Renderer.Present();
    }

    public void Dispose() => Renderer.Dispose();
}
