/*
 * Offers two commands: one bakes a content folder into an output folder, the other draws a contact
 * sheet from SVG files. Both run their work inside Reporting, which turns faults in the sources
 * into printed lines and exit code 1. The build hands Steps to an Oven, which works on them in
 * parallel, so their order in the list guarantees nothing.
 */
using System.CommandLine;
using Thurible.Bake.Pictures;
using Thurible.Bake.Sounds;
using Thurible.Bake.Tables;

namespace Thurible.Bake;

public static class Program
{
    /// <summary>Every kind of content. The steps run side by side.</summary>
    public static IReadOnlyList<IBakeStep> Steps { get; } =
    [
        new AtlasStep(),
        new TableStep(),
        new SoundStep(),
        new CopyStep("fonts", "Fonts"),
    ];

    /// <summary>
    /// With the library's own handler off, a fault that Reporting lets through leaves Main as an
    /// unhandled exception.
    /// </summary>
    static int Main(string[] args) => new RootCommand("Turns content/ into the resources that the game loads.")
    {
        BuildCommand(),
        SheetCommand(),
    }.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });

    static Command BuildCommand()
    {
        var content = new Argument<string>("content");
        var output = new Argument<string>("output");
        var command = new Command("build", "Bakes whatever has changed.") { content, output };
        command.SetAction(given => Reporting(() =>
        {
            var folder = Path.GetFullPath(given.GetRequiredValue(output));
            // The fallback lies beside the output folder, not in it, because Run deletes whatever
            // it finds there that this bake did not ship. For output "/out/res" it is
            // "/out/cache".
            var cache = BakeCache.Choose(fallback: Path.Combine(folder, "..", "cache"));
            var oven = new Oven(given.GetRequiredValue(content), folder, cache);
            oven.Run(Steps);
            if (oven.Redone.Count > 0) Console.WriteLine($"Baked {oven.Redone.Count} changed item(s).");
        }));
        return command;
    }

    static Command SheetCommand()
    {
        var source = new Argument<string>("source") { Description = "An SVG file, or a folder of them." };
        var picture = new Argument<string>("png");
        var size = new Option<int>("--size") { Description = "The side of a cell in pixels.", DefaultValueFactory = _ => 200 };
        var clips = new Option<string[]>("--clips") { Description = "Of rigs, show only these.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("sheet", "Draws a labelled contact sheet.") { source, picture, size, clips };
        command.SetAction(given => Reporting(() =>
            ContactSheet.Save(given.GetRequiredValue(source), given.GetRequiredValue(picture),
                given.GetValue(size), given.GetValue(clips) ?? [])));
        return command;
    }

    /// <summary>
    /// A single fault of another kind among the source errors makes AllIn return null; the filter
    /// then fails and the whole exception passes on unprinted.
    /// </summary>
    static int Reporting(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception fault) when (SourceError.AllIn(fault) is { } errors)
        {
            foreach (var error in errors) Console.Error.WriteLine(error);
            return 1;
        }
    }
}
