/*
 * Scales the canvas by the tighter of the two ratios and centres it, and maps window pixels back
 * to widget coordinates.
 */
using SDL;

namespace Thurible.Desktop.Shell;

/// <summary>The largest 16:9 picture in the middle of a window of so many pixels.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    public SDL_Rect View
    {
        get
        {
            var scale = Math.Min(Width / Canvas.Width, Height / Canvas.Height);
            // At least one pixel each way, so ToWidgets never divides by zero.
            var size = Vector2.Max(Vector2.One, Vector2.Round(Canvas.Size * scale));
            return new() { x = (Width - (int)size.X) / 2, y = (Height - (int)size.Y) / 2, w = (int)size.X, h = (int)size.Y };
        }
    }

    public static int HeightFor(int width) => (int)(width * Canvas.Height / Canvas.Width);

    public Vector2 ToWidgets(Vector2 pixel)
    {
        var view = View;
        // The origin is the centre, with y upwards: at 1920x1080, pixel (960, 0) becomes (0,
        // Canvas.Height / 2).
        return new Vector2(pixel.X - view.x - view.w / 2f, view.y + view.h / 2f - pixel.Y) * Canvas.Height / view.h;
    }
}
