using SDL;
using Thurible.Desktop.Graphics;
using Thurible.Desktop.Storage;
using static SDL.SDL3;

namespace Thurible.Desktop.Shell;

/// <summary>
/// The native window. It is left to go with the process: on X11, SDL's teardown races with the window manager,
/// and Xlib answers a lost race by exiting with an error.
/// </summary>
sealed unsafe class GameWindow
{
    const string Title = "Thurible";
    const string IconSprite = "ui_icon_censer";
    const float ShareOfDesktop = 0.85f;
    const int UsualWidth = 1280;
    const int SmallestWidth = 640;

    // The art is drawn for pictures from 360 pixels high.
    static readonly int SmallestHeight = Letterbox.HeightFor(SmallestWidth);

    readonly SDL_Window* window;
    readonly WindowMemory? memory;
    readonly SDL_Cursor* hand;
    bool showsHand;

    /// <param name="memory">Where the window is kept full screen or not from one launch to the next; without it, it opens as a window.</param>
    /// <exception cref="DisplayException">There is no display, or it gives no window.</exception>
    public GameWindow(WindowMemory? memory = null)
    {
        this.memory = memory;
        StartVideo();
        var width = FirstWidth();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = Sdl.Check(SDL_CreateWindow(Title, width, Letterbox.HeightFor(width), flags), "open a window");
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        if (memory?.FullScreen == true) SDL_SetWindowFullscreen(window, true);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>Where the picture lies just now.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels for each unit in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public SDL_Renderer* CreateRenderer()
    {
        var renderer = Sdl.Check(SDL_CreateRenderer(window, (byte*)null), "draw in the window");
        SDL_SetRenderVSync(renderer, 1);
        return renderer;
    }

    public void Show(AssetLibrary assets)
    {
        if (assets.Sprites.Find(IconSprite) is { } icon) SetIcon(icon, assets.Resources);
        SDL_ShowWindow(window);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !IsFullScreen);

    /// <summary>Kept for the next launch, however the window came to it: by F11 or by the window manager.</summary>
    public void RememberFullScreen() => memory?.FullScreen = IsFullScreen;

    /// <summary>
    /// A window manager holds the window to its smallest size; without one, it can be made smaller, and is grown back.
    /// </summary>
    public void KeepSmallestSize()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        if (width < SmallestWidth || height < SmallestHeight)
            SDL_SetWindowSize(window, Math.Max(width, SmallestWidth), Math.Max(height, SmallestHeight));
    }

    bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void ShowHand(bool show)
    {
        if (show == showsHand) return;
        showsHand = show;
        SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The software renderer would otherwise load a whole graphics driver just to show its pictures.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Left to choose, SDL would fall back on a driver that shows nothing. The environment still overrides this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        Sdl.Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "find a display to open the window on");
    }

    static int FirstWidth()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &desktop)) return UsualWidth;
        var room = new Letterbox(desktop.w, desktop.h).View.w;
        var usual = (int)(UsualWidth * Math.Max(1, SDL_GetDisplayContentScale(display)));
        return room < usual ? (int)(room * ShareOfDesktop) : Math.Max(usual, room * 2 / 3);
    }

    void SetIcon(SpriteImage icon, IResources resources)
    {
        using var page = new PageKey(icon.Texture, Math.Min(1, icon.Texture.Levels - 1), Silhouette: false).Decode(resources);
        var pageSize = new Vector2(page.Width, page.Height);
        var (corner, size) = (icon.Uv.Min * pageSize, icon.Uv.Size * pageSize);
        var pixels = page.GetAddress((int)corner.X, (int)corner.Y);
        var surface = SDL_CreateSurfaceFrom((int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels, page.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
