using Thurible.Desktop.Shell;

namespace Thurible.Workshop.Shots;

/// <summary>
/// The parts of what is on show that are drawn past the frame that holds them (a panel, a card, a row, a tile) or past the screen's
/// edge, and the marks (alert dots, tags, locks, ticks) that are drawn into one another. Looping motions are looked at at both ends.
/// </summary>
public static class Overhangs
{
    /// <summary>A wide window, the smallest one, and a square one, which shows the game between bars.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> Windows = [(1600, 900), (640, 360), (900, 900)];

    /// <summary>How far in from its box each frame's outline ends, in widget units: its parts keep inside that line.</summary>
    static readonly Dictionary<string, float> Rims = new()
    {
        ["kit_panel"] = 8,
        ["kit_parchment"] = 8,
        ["kit_card"] = 5,
        ["kit_note"] = 5,
        ["kit_well"] = 4,
        [Config.FrameTex_Normal] = 5,
        [Config.FrameTex_Superior] = 5,
        [Config.FrameTex_Rare] = 5,
        [Config.FrameTex_Legendary] = 5,
        [Config.FrameTex_OverLegend1] = 5,
        ["ui_frame_item_green"] = 5,
    };

    /// <summary>Light around things rather than things: it fades out before its box ends.</summary>
    static readonly HashSet<string> Lights = ["kit_glow", "kit_rays", "kit_spark"];

    static readonly HashSet<string> MarkSprites = ["ui_icon_alert", "ui_icon_lock", "ui_icon_check", "ui_icon_partner"];

    // Pixels between two marks, each of which has a dark outline about a pixel wide in the smallest window and a pixel of blur: closer,
    // they read as one blot.
    const float MarkGap = 4;

    // Tags are smaller than any button.
    const float TagHeight = 64;

    /// <summary>What is wrong with the screen on show now, in each of the <see cref="Windows"/>.</summary>
    public static List<string> Of(TestGame game)
    {
        var faults = new List<string>();
        var loops = game.FindAll<Tween>().Where(tween => tween.IsPlaying && tween.Repeat != Repeat.Never).ToList();
        foreach (var end in (ReadOnlySpan<float?>)[null, 0, 1])
        {
            if (end is { } progress) foreach (var loop in loops) loop.JumpTo(progress);
            var parts = Parts();
            foreach (var window in Windows)
                foreach (var fault in Faults(parts, UnitsPerPixel(window)))
                    if (!faults.Contains(fault)) faults.Add(fault);
        }
        return faults;
    }

    static float UnitsPerPixel((int Width, int Height) window) => Canvas.Height / new Letterbox(window.Width, window.Height).View.h;

    /// <param name="OnScreen">
    /// The box cut only by the clipping views that end inside the screen, or that cover all of it as a map does: a view that runs to one
    /// edge cuts what it holds at the screen's edge.
    /// </param>
    sealed record Part(Widget Widget, Rect Box, Rect OnScreen, Canvas Canvas)
    {
        public string Path => Widget.Node.Path;
    }

    static List<Part> Parts()
    {
        var parts = new List<Part>();
        foreach (var canvas in Canvas.Shown)
            foreach (var widget in canvas.Node.FindAll<Widget>(Among.Active))
            {
                if (widget.Node.FindAbove<Canvas>() != canvas || !IsDrawn(widget) || IsMoving(widget.Node) || IsNotice(widget.Node))
                    continue;
                var box = widget.Seen(DrawnBox(widget));
                if (!box.IsEmpty) parts.Add(new(widget, box, OnScreen(widget), canvas));
            }
        return parts;
    }

    static Rect OnScreen(Widget widget)
    {
        var (box, screen) = (DrawnBox(widget), Inset(Rect.Around(default, Canvas.Size), 1));
        for (var node = widget.Node.Parent; node is not null; node = node.Parent)
            if (node.Get<Widget>() is { ClipsChildren: true, WorldBounds: var mask } && (Within(mask, screen, 0) || Within(screen, mask, 0)))
                box = box.Intersect(mask);
        return box;
    }

    /// <summary>Toasts and the achievement banner find their own place over the screen, and their placement has tests of its own.</summary>
    static bool IsNotice(Node node) => node.FindAbove<ToastPopup>() is not null || node.FindAbove<AchvPopupManager>() is not null;

    /// <summary>On its way in or out, or flaring for a moment: judged once it stands where it stays.</summary>
    static bool IsMoving(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
            foreach (var component in at.Components)
                if (component is Tween { IsPlaying: true, Repeat: Repeat.Never } or Spring { IsMoving: true }
                    or Animator { IsFinished: false })
                    return true;
        return false;
    }

    /// <summary>A shade, a see-through patch that darkens what lies under it, is not a thing set on a frame.</summary>
    static bool IsDrawn(Widget widget) => widget switch
    {
        Label label => label.CharacterCount > 0,
        Image { Solid: true } => false,
        Image { SpriteName: "kit_plate", Color.A: < 1 } => false,
        Image image => image.Picture is { } picture && !Lights.Contains(picture.Name),
        _ => false,
    };

    /// <summary>The box that a picture fills or that a text's letters take.</summary>
    static Rect DrawnBox(Widget widget)
    {
        if (widget is Label label) return LabelsCommand.Ink(label);
        var image = (Image)widget;
        var box = image.Bounds;
        if (image is { KeepsAspect: true, Picture.Box.Size: var natural })
            box = Rect.Around(box.Centre, natural * Math.Min(image.Width / natural.X, image.Height / natural.Y));
        return box.Transformed(image.Node.WorldMatrix);
    }

    static IEnumerable<string> Faults(List<Part> parts, float pixel)
    {
        var screen = Rect.Around(default, Canvas.Size);
        var byWidget = parts.ToDictionary(part => part.Widget);
        var marks = parts.Where(IsMark).Select(mark => (mark, Reach: Inset(mark.Box, -MarkGap * pixel / 2))).ToList();
        foreach (var part in parts)
        {
            if (part.Box.Intersect(screen).IsEmpty) continue;
            if (!Within(part.OnScreen, screen, pixel / 2) && !IsBand(part.Widget, screen))
                yield return $"{part.Path} leaves the screen {Past(part.OnScreen, screen)}";
            if (FrameOf(part.Widget) is not { } frame || !byWidget.TryGetValue(frame, out var held) || IsWindowOver(part, frame)) continue;
            var inside = Inset(frame.WorldBounds, Math.Max(Rims[frame.SpriteName!], pixel));
            if (!Within(part.Box, inside, 0.01f) && !IsAllowed(part, frame))
                yield return $"{part.Path} leaves {held.Path} {Past(part.Box, inside)}";
        }
        foreach (var (index, (mark, reach)) in marks.Index())
            foreach (var (other, otherReach) in marks.Skip(index + 1))
                if (other.Canvas == mark.Canvas && !reach.Intersect(otherReach).IsEmpty) yield return $"{mark.Path} touches {other.Path}";
    }

    static bool IsMark(Part part) =>
        part.Widget is Image { SpriteName: { } sprite } image && (MarkSprites.Contains(sprite) || IsTag(image, sprite));

    /// <summary>A button's plate that belongs to no button, and is smaller than any.</summary>
    static bool IsTag(Image image, string sprite)
    {
        if (!sprite.StartsWith("kit_button_", StringComparison.Ordinal) || image.Height >= TagHeight) return false;
        return image.Node.Parent?.Parent?.Get<Button>() is not { } button || button.Size != image.Size;
    }

    /// <summary>
    /// The frame that a part lies on: the nearest picture of a frame above it, or drawn before it beneath it on the way up to its canvas.
    /// </summary>
    static Image? FrameOf(Widget part)
    {
        var centre = part.WorldBounds.Centre;
        for (Node child = part.Node, node = part.Node.Parent!; node is not null; child = node, node = node.Parent!)
        {
            var children = node.Children;
            for (var index = IndexOf(children, child) - 1; index >= 0; index--)
                if (children[index].Active && children[index].Get<Image>() is { } under && IsFrame(under)
                    && under.WorldBounds.Contains(centre) && !Covers(part, under))
                    return under;
            if (node.Get<Image>() is { } own && IsFrame(own) && !Covers(part, own)) return own;
            if (node.Get<Canvas>() is not null) return null;
        }
        return null;
    }

    /// <summary>A socket that shows where something goes is hidden under it, side to side and top to bottom: it holds nothing.</summary>
    static bool Covers(Widget part, Image frame)
    {
        var (drawn, inside) = (DrawnBox(part), Inset(frame.WorldBounds, Rims[frame.SpriteName!]));
        return drawn.Min.X <= inside.Min.X && drawn.Max.X >= inside.Max.X && drawn.Min.Y <= inside.Min.Y && drawn.Max.Y >= inside.Max.Y;
    }

    /// <summary>A panel or a note as wide or as tall as what lies under it opens over it, as a window: it is not held by it.</summary>
    static bool IsWindowOver(Part part, Image frame)
    {
        if (part.Widget is not Image image || !IsFrame(image)) return false;
        var inside = Inset(frame.WorldBounds, Rims[frame.SpriteName!]).Size;
        var size = image.WorldBounds.Size;
        return size.X >= inside.X || size.Y >= inside.Y;
    }

    static bool IsFrame(Image image) => image.SpriteName is { } sprite && Rims.ContainsKey(sprite);

    static int IndexOf(ListView<Node> children, Node child)
    {
        for (var index = 0; index < children.Count; index++)
            if (children[index] == child) return index;
        return -1;
    }

    /// <summary>
    /// What stands past its frame's outline on purpose: a title ribbon across the top of its panel, within its sides, or across its middle
    /// as a sash whose ends stand out alike; a close button centred on the top right corner of its panel, as a dialog's is, or a round
    /// button laid across its top edge, within its sides; a badge (an alert dot, a tick, the partner's flag) on the corner or the edge of
    /// what it marks, its centre on it; a tag laid across the top edge of its tile or card as a tab, within its sides; a speech bubble's
    /// tail, which points out of it; the bright border of a chosen tile, which rings it.
    /// </summary>
    static bool IsAllowed(Part part, Image frame)
    {
        var box = frame.WorldBounds;
        var inside = Inset(box, Rims[frame.SpriteName!]);
        for (Node? node = part.Widget.Node; node is not null && node != frame.Node; node = node.Parent)
        {
            if (node.Get<KitButton>() is { } round && round.Face?.Find<Image>(Among.Active) is { SpriteName: "kit_round" })
            {
                var (button, radius) = (round.WorldBounds, round.WorldBounds.Size.X / 2);
                var (fromSide, fromTop) = (box.Max.X - button.Centre.X, box.Max.Y - button.Centre.Y);
                var onCorner = node.Name == "Close" && fromSide > 0 && fromTop > 0 && Math.Abs(fromSide - fromTop) <= CornerSlack
                    && fromSide <= radius;
                return onCorner || WithinSides(button, inside) && AcrossTop(button, box);
            }
            if (node.Get<Image>() is not { } image) continue;
            var drawn = image.WorldBounds;
            switch (image.SpriteName)
            {
                case "kit_ribbon":
                    return WithinSides(drawn, inside) && AcrossTop(drawn, box) || IsSash(drawn, box);
                case "ui_icon_alert" or "ui_icon_check" or "ui_icon_partner":
                    return box.Contains(drawn.Centre);
                case "kit_tail" or "kit_selection":
                    return true;
                case { } plate when IsTag(image, plate):
                    return WithinSides(drawn, inside) && AcrossTop(drawn, box);
            }
        }
        return false;
    }

    /// <summary>
    /// A band across the whole screen, or a part of one, runs off both of its ends; the lesson's curtain darkens all but a hole, and its
    /// sheet runs past the edges as the hole moves over what it shows.
    /// </summary>
    static bool IsBand(Widget part, Rect screen)
    {
        for (Node? node = part.Node; node is not null && node.Get<Canvas>() is null; node = node.Parent)
            if (node.Get<Image>() is { } image && (image.SpriteName == "hud_hole" || Spans(image.WorldBounds, screen))) return true;
        return false;
    }

    static bool Spans(Rect part, Rect screen) =>
        part.Min.X <= screen.Min.X && part.Max.X >= screen.Max.X || part.Min.Y <= screen.Min.Y && part.Max.Y >= screen.Max.Y;

    // How much a sash may reach past either side of its panel, and how far off its middle it may lie.
    const float SashEnds = 40, SashSlack = 1;

    /// <summary>A ribbon across a panel, within its height, whose ends stand past both of its sides alike.</summary>
    static bool IsSash(Rect ribbon, Rect panel) =>
        ribbon.Min.Y >= panel.Min.Y && ribbon.Max.Y <= panel.Max.Y && Math.Abs(ribbon.Centre.X - panel.Centre.X) <= SashSlack
        && ribbon.Size.X - panel.Size.X <= 2 * SashEnds;

    static bool AcrossTop(Rect part, Rect frame) => part.Min.Y >= frame.Min.Y && part.Min.Y < frame.Max.Y;

    /// <summary>How far the box reaches past the room, on its worst side.</summary>
    static string Past(Rect box, Rect room)
    {
        ReadOnlySpan<(float By, string Side)> sides =
        [
            (room.Min.X - box.Min.X, "left"), (box.Max.X - room.Max.X, "right"),
            (room.Min.Y - box.Min.Y, "bottom"), (box.Max.Y - room.Max.Y, "top"),
        ];
        var worst = sides[0];
        foreach (var side in sides) if (side.By > worst.By) worst = side;
        return $"by {Math.Ceiling(worst.By)} at the {worst.Side}";
    }

    static bool WithinSides(Rect box, Rect room) => box.Min.X >= room.Min.X && box.Max.X <= room.Max.X;

    // How far off the corner's diagonal a close button's centre may stand.
    const float CornerSlack = 4;

    static bool Within(Rect box, Rect room, float slack) => box.Min.X >= room.Min.X - slack && box.Min.Y >= room.Min.Y - slack
        && box.Max.X <= room.Max.X + slack && box.Max.Y <= room.Max.Y + slack;

    static Rect Inset(Rect box, float by) => new(box.Min + new Vector2(by), box.Max - new Vector2(by));
}
