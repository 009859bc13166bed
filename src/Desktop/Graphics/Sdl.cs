/*
 * Throws on a false result or a null pointer; a pointer that is not null is handed back, so a call
 * that makes something can be wrapped in place.
 */
using static SDL.SDL3;

namespace Thurible.Desktop.Graphics;

/// <summary>Turns SDL's failures into exceptions that carry its explanation.</summary>
static unsafe class Sdl
{
    public static void Check(bool succeeded, string task)
    {
        if (!succeeded) throw new DisplayException($"Cannot {task}: {SDL_GetError()}");
    }

    public static T* Check<T>(T* made, string task) where T : unmanaged
    {
        Check(made is not null, task);
        return made;
    }
}

sealed class DisplayException(string message) : Exception(message);
