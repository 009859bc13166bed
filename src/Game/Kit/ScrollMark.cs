namespace Thurible.Game.Kits;

/// <summary>The slim bar beside a list that shows where the window is, and only when there is more to see.</summary>
sealed class ScrollMark(ScrollView view, Image thumb) : Component
{
    const float ShortestThumb = 60;

    protected override void OnLateUpdate()
    {
        thumb.Enabled = view.MaxOffset > 0;
        if (!thumb.Enabled) return;
        thumb.Height = Math.Max(ShortestThumb, view.Height * view.VisibleShare);
        thumb.Node.Y = (view.Height - thumb.Height) * (0.5f - Math.Clamp(view.Offset / view.MaxOffset, 0, 1));
    }
}
