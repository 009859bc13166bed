using System.CommandLine;

namespace Thurible.Workshop.Shots;

/// <summary>Stages every shot without drawing it, and reports the labels that a player could not read in a 1280x720 window.</summary>
static class LabelsCommand
{
    // Twelve pixels at that size.
    const float SmallestEasySize = 18;

    // Sizes fit in whole points, so a caption that had to give way is set at least most of a point smaller.
    const float CaptionShrinkAllowance = 0.5f;

    // A line's box has some air above and below its letters, which neighbours may share.
    const float InkedShare = 0.6f;

    public static Command Create()
    {
        var locale = ShotsCommand.LocaleOption();
        var command = new Command(
            "labels", "Lists the labels of all shots that overflow, collide or shrink too far, and the captions set smaller than their size.")
        {
            locale,
        };
        command.SetAction(given => Run(given.GetRequiredValue(locale)));
        return command;
    }

    static int Run(string locale)
    {
        var faults = new Dictionary<string, string>();
        var staged = ShotList.All.Count(shot => ShotsCommand.TryStage(shot, locale, game =>
        {
            foreach (var fault in Faults([.. game.Labels.Where(label => !IsCovered(label))])) faults.TryAdd(fault, shot.Name);
        }));
        foreach (var (fault, shot) in faults) Console.WriteLine($"{shot}: {fault}");
        Console.WriteLine($"{locale}: {faults.Count} faults in {staged} shots");
        return faults.Count == 0 && staged == ShotList.All.Count() ? 0 : 1;
    }

    static IEnumerable<string> Faults(List<Label> labels)
    {
        foreach (var (index, label) in labels.Index())
        {
            if (label.Overflows) yield return $"overflows: {label.Text}";
            else if (label.FittedFontSize < Math.Min(label.FontSize, SmallestEasySize))
                yield return $"shrinks to {label.FittedFontSize}: {label.Text}";
            else if (Captions.Holds(label) && label.FittedFontSize < label.FontSize - CaptionShrinkAllowance)
                yield return $"caption shrinks from {label.FontSize:0.#} to {label.FittedFontSize:0.#}: {label.Text}";
            if (label.Node.FindAbove<Canvas>() is not { } canvas) continue;

            var ink = Ink(label);
            if (label.Node.FindAbove<ScrollView>() is null && ink.Intersect(Rect.Around(default, Canvas.Size)) != ink)
                yield return $"leaves the screen: {label.Text}";
            foreach (var other in labels.Skip(index + 1))
                if (AreNeighbours(label, other, canvas) && !ink.Intersect(Ink(other)).IsEmpty)
                    yield return $"collides: {label.Text} | {other.Text}";
        }
    }

    /// <summary>Under a panel that is drawn after it.</summary>
    static bool IsCovered(Label label) => label.Node.FindAbove<Canvas>() is { } canvas && canvas.Node.FindAll<Widget>(Among.Active)
        .SkipWhile(widget => widget != label)
        .Any(widget => widget is Image { Picture.Border.Top: > 0 } && widget.WorldBounds.Contains(Ink(label).Centre));

    static bool AreNeighbours(Label label, Label other, Canvas canvas) =>
        other.Node.FindAbove<Canvas>() == canvas && other.Node.FindAbove<ScrollView>() == label.Node.FindAbove<ScrollView>();

    internal static Rect Ink(Label label)
    {
        var size = label.TextSize;
        var air = new Vector2(0, label.FittedFontSize * (1 - InkedShare));
        return new Rect(-label.Pivot * size + air, (Vector2.One - label.Pivot) * size - air).Transformed(label.Node.WorldMatrix);
    }
}
