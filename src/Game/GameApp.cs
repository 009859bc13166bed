/*
 * Fills a world in one call: it sets the host and number formats, then registers templates, then
 * pairs each scene's name with its builder.
 */
namespace Thurible.Game;

/// <summary>Puts the game into an empty world: its services, templates and scenes.</summary>
public static class GameApp
{
    public const string FirstScene = AppLoading.SceneName;
    public const string Version = "1.0.0";

    public static void Install(World world, Host host)
    {
        Host.Current = host;
        world.Numbers = LocaleFormats.Provider;
        Plays.Register(world.Templates);
        RigTemplates.Register(world);
        // The builder is passed uncalled, so registering a scene does not build it here.
        world.Scenes.Register(AppLoading.SceneName, AppLoading.BuildScene);
        world.Scenes.Register(TitleSceneManager.SceneName, TitleSceneManager.BuildScene);
        world.Scenes.Register(LobbySceneManager.SceneName, LobbySceneManager.BuildScene);
        BattleScene.Install(world);
    }
}
