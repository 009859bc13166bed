using SDL;
using static SDL.SDL3;

namespace Thurible.Desktop.Shell;

/// <summary>Says why the game will not start to a player who started it without a terminal, and waits for the OK.</summary>
static unsafe class MessageWindow
{
    /// <summary>Does nothing where there is no display to show it on.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Thurible", message, null);
}
