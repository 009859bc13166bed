namespace Thurible.Workshop.Shots;

/// <summary>
/// What the toasts and the achievement banner on show hide of the screen in front: a text, a title ribbon, a slip of parchment, a
/// button, a slider, what is marked to be kept clear, another notice, or the trim of a panel, which a notice may lie wholly within or
/// wholly beside, never across.
/// </summary>
public static class NoticeFaults
{
    /// <summary>How far in from its box a panel's outline ends.</summary>
    const float PanelRim = 8;

    public static List<string> Of(TestGame game)
    {
        List<(string Name, Rect Box)> notices =
        [
            .. game.FindAll<ToastPopup>().Where(toast => toast.Node.IsLive).Select(toast => ($"the toast {Plain(toast)}", toast.Box)),
        ];
        if (game.IsShown("AchvPopup/Banner")) notices.Add(("the banner", game.Find<AchvPopupManager>().Box));
        var faults = new List<string>();
        var (parts, panels) = Front();
        foreach (var (index, (name, box)) in notices.Index())
        {
            foreach (var (path, part) in parts)
                if (!box.Intersect(part).IsEmpty) faults.Add($"{name} at {box} covers {path} at {part}");
            foreach (var (path, panel) in panels)
                if (!box.Intersect(panel).IsEmpty && box.Intersect(Inset(panel, PanelRim)) != box)
                    faults.Add($"{name} at {box} lies across the trim of {path} at {panel}");
            foreach (var (other, otherBox) in notices.Skip(index + 1))
                if (!box.Intersect(otherBox).IsEmpty) faults.Add($"{name} at {box} covers {other} at {otherBox}");
        }
        return faults;
    }

    static string Plain(ToastPopup toast)
    {
        var marked = new MarkedText();
        marked.Read(toast.Node.Find<Label>(Among.Active)?.Text ?? "");
        return $"\"{new string(marked.Plain)}\"";
    }

    /// <summary>
    /// The parts read or pressed and the panels of the canvases from the frontmost one that stops every touch, notices aside: what
    /// lies behind that one is dimmed or hidden.
    /// </summary>
    static (List<(string, Rect)> Parts, List<(string, Rect)> Panels) Front()
    {
        var shown = Canvas.Shown.Where(canvas => canvas.Node.Alpha >= 1 && !IsNotice(canvas.Node)).ToList();
        var front = shown.FindLastIndex(canvas => canvas.Node.FindAll<HitArea>(Among.Active)
            .Any(area => area.IsRunning && area.Size.X >= Canvas.Width && area.Size.Y >= Canvas.Height && area.Node.FindAbove<Canvas>() == canvas));
        List<(string, Rect)> parts = [], panels = [];
        foreach (var canvas in shown.Skip(Math.Max(0, front)))
        {
            foreach (var kept in canvas.Node.FindAll<KeepClear>(Among.Active))
                if (kept.Node.FindAbove<Canvas>() == canvas) parts.Add((kept.Node.Path, kept.Box));
            foreach (var widget in canvas.Node.FindAll<Widget>(Among.Active))
            {
                if (widget.Node.FindAbove<Canvas>() != canvas) continue;
                var path = widget.Node.Path;
                switch (widget)
                {
                    case Label { CharacterCount: > 0 } label:
                        parts.Add((path, label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix))));
                        break;
                    case Button { Interactable: true } button when !Covers(button.SeenBounds):
                        parts.Add((path, button.SeenBounds));
                        break;
                    case Slider slider:
                        parts.Add((path, slider.SeenBounds));
                        break;
                    case Image { SpriteName: "kit_ribbon" or "kit_note" } image:
                        parts.Add((path, image.SeenBounds));
                        break;
                    case Image { SpriteName: "kit_panel" } panel:
                        panels.Add((path, panel.SeenBounds));
                        break;
                }
            }
        }
        parts.RemoveAll(part => part.Item2.IsEmpty);
        return (parts, panels);
    }

    static bool IsNotice(Node node) => node.FindAll<ToastPopup>(Among.All).Count > 0 || node.FindAll<AchvPopupManager>(Among.All).Count > 0;

    static bool Covers(Rect box) => box.Size.X >= Canvas.Width && box.Size.Y >= Canvas.Height;

    static Rect Inset(Rect box, float by) => new(box.Min + new Vector2(by), box.Max - new Vector2(by));
}
