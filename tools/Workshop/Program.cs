using System.CommandLine;
using Thurible.Workshop.Shots;

namespace Thurible.Workshop;

static class Program
{
    static int Main(string[] arguments) => new RootCommand("Tools for working on Thurible.")
    {
        ShotsCommand.Create(),
    }.Parse(arguments).Invoke();
}
