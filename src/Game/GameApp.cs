namespace Thurible.Game;

/// <summary>Puts the game into an empty world: its services, templates and scenes.</summary>
public static class GameApp
{
    public const string FirstScene = "AppLoading";

    public static void Install(World world, Host host)
    {
        Host.Current = host;
        Plays.Register(world.Templates);
        RigTemplates.Register(world);
        // SEAM: the start-up scene, and each area's templates and scenes.
        world.Scenes.Register(FirstScene, LobbySceneManager.BuildScene);
        world.Scenes.Register(LobbySceneManager.SceneName, LobbySceneManager.BuildScene);
        BattleScene.Install(world);
    }
}
