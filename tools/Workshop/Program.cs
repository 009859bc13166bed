/*
 * Gathers the tools' subcommands under one root command, parses the arguments and returns the
 * invoked command's exit code; a new tool must be added to this list to be reachable.
 */
using System.CommandLine;
using Thurible.Workshop.Bench;
using Thurible.Workshop.Bots;
using Thurible.Workshop.Check;
using Thurible.Workshop.Sheets;
using Thurible.Workshop.Shots;

namespace Thurible.Workshop;

static class Program
{
    static int Main(string[] arguments) => new RootCommand("Tools for working on Thurible.")
    {
        ShotsCommand.Create(),
        LabelsCommand.Create(),
        BenchCommand.Create(),
        CheckCommand.Create(),
        StampCommand.Create(),
        PlayCommand.Create(),
        MonkeyCommand.Create(),
        SheetDataLoad.CreateCommand(),
    }.Parse(arguments).Invoke();
}
