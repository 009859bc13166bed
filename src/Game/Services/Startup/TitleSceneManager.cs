namespace Thurible.Game.Services;

/// <summary>A development scene that leads straight into a battle. Nothing in the game opens it.</summary>
public static class TitleSceneManager
{
    public const string SceneName = "Title";

    public static Scene BuildScene() => !LocalDataManager.Shared.LoadDataFromLocalData()
        ? ExitPrompts.ErrorScene()
        : new(Kit.Layer(SceneName, Layers.Scene, CoverScene.Build(),
            Kit.Row(Kit.Button("T_TITLE_BATTLE", Tone.Go, GoBattle, 380), Kit.Button("T_TITLE_MAP_TOOL", Tone.Quiet, GoMapTool, 380)).At(0, -400)));

    static void GoBattle() => World.Current.Scenes.Load(BattleScene.Name);

    static void GoMapTool() => Log.Info("There is no scene MapTool.");
}
