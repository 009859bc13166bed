using static SDL.SDL3;

namespace Thurible.Desktop.Services;

/// <summary>A page that opens in the player's browser. It is this game's own, so it needs no identifier to be found.</summary>
public sealed class WebPage : IStorePage
{
    readonly Uri address;

    WebPage(Uri address) => this.address = address;

    /// <returns>Null for anything but an http or https address: the system would open, or run, whatever it was handed.</returns>
    public static WebPage? At(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new(uri) : null;

    public bool Open(string appId)
    {
        Log.Info($"Opening the page of {appId} at {address.AbsoluteUri}");
        return SDL_OpenURL(address.AbsoluteUri);
    }
}
