using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Thurible.Desktop.Graphics;
using Thurible.Desktop.Shell;
using Thurible.Desktop.Storage;
using Thurible.Desktop.Text;

namespace Thurible.Desktop;

static class Program
{
    static int Main()
    {
        ILogger? log = null;
        try
        {
            using var folder = new DataFolder(DataFolder.DefaultRoot);
            // Later launches compile what this one needed on another core, ahead of its use.
            ProfileOptimization.SetProfileRoot(folder.Root);
            ProfileOptimization.StartProfile("startup.cache");
            log = new FileLog(folder.PathOf("log.txt"));
            Play(folder, log);
            log.LogInformation("Closed");
            return 0;
        }
        catch (Exception fault)
        {
            log?.LogCritical(fault, "The game cannot go on");
            var isOurs = fault is not (DataFolderException or DisplayException) && !Disk.Refused(fault);
            Console.Error.WriteLine(isOurs ? fault : fault.Message);
            // Started from a file manager, there is no terminal to read that line in.
            if (fault is DataFolderException) MessageWindow.Show(fault.Message);
            return 1;
        }
    }

    static unsafe void Play(DataFolder folder, ILogger log)
    {
        var assets = new AssetLibrary(ContentFolder.BesideExecutable);
        WarmUp.ReadTables(assets);
        var typesetter = new Typesetter(assets.Resources);
        var warmUp = Task.Run(typesetter.WarmUp);
        var world = new World(assets, typesetter, Random.Shared.Next(), log);
        var device = new DesktopDevice(folder.ReadDeviceId());
        // The world belongs to this worker while the window opens. One tick builds the first scene, but does not start it.
        var firstScene = Task.Run(() =>
        {
            GameApp.Install(world, DesktopHost.Create(folder, ReadSettings(folder, log), device));
            world.Scenes.Load(GameApp.FirstScene);
            warmUp.GetAwaiter().GetResult();
            world.Tick();
        });
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);

        var window = new GameWindow(new WindowMemory(folder.PathOf("window.json"), Disk.Real));
        using var renderer = new Renderer(window.CreateRenderer(), assets.Resources, typesetter.Atlas);
        Log.Info($"Drawing with {renderer.Name}");
        using var speaker = new Speaker(world.Mixer);
        firstScene.GetAwaiter().GetResult();
        device.Window = window;
        window.Show(assets);
        WarmUp.CompileGame();
        Housekeeping.CollectBetweenScenes(world);
        try
        {
            new GameLoop(window, renderer, world).Run();
        }
        finally
        {
            // The game saves on this notice, so it gets it even when drawing has failed.
            world.NotifyQuit();
        }
    }

    static Settings ReadSettings(DataFolder folder, ILogger log) => Settings.Read(folder.PathOf("settings.json"), complaint =>
    {
        log.LogWarning("{Complaint}", complaint);
        Console.Error.WriteLine(complaint);
    });

    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.RequestQuit();
    });
}
