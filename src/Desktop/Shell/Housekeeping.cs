namespace Thurible.Desktop.Shell;

static class Housekeeping
{
    /// <summary>Left to itself, the collector lets old scenes and their music pile up, then clears them in mid-fight.</summary>
    public static void CollectBetweenScenes(World world) => world.Scenes.Changing.Add(_ => GC.Collect());
}
