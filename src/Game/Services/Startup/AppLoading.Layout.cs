/*
 * Builds the loading scene and animates its road. BuildScene loads the tables first, then discards
 * the shared player data and assembles the nodes. The dark wash fades, its end reaches FinishIntro
 * through IntroEventCatcher, and the runner starts moving. Meanwhile OnUpdate feeds ShowProgress,
 * which places bar and runner together.
 */
namespace Thurible.Game.Services;

public sealed partial class AppLoading
{
    const float RoadLength = 900, DawnSeconds = 0.8f;

    readonly Node cover = CoverScene.Build();
    readonly Node runner = Kit.Figure("anim_player", 52);
    readonly ProgressBar bar = Kit.Bar(RoadLength, 30, Theme.Gold);
    readonly Node road = new("Road");
    AccountSelectPopup accountSelectPopup = null!;

    public static Scene BuildScene()
    {
        AppTrackingTransparencyManager.Shared.Init();
        if (!LocalDataManager.Shared.LoadDataFromLocalData()) return ExitPrompts.ErrorScene();
        // RestartApp saves through the shared manager before loading this scene, because its
        // progress in memory is dropped here.
        PlayerDataManager.DeleteShared();

        var loading = new AppLoading();
        loading.accountSelectPopup = AccountSelectPopup.Build(loading);
        var dark = Kit.Wash(Theme.Night);
        var intro = dark.Node.Add(new IntroEventCatcher { sceneScript = loading });
        Tween.Alpha(dark, 1, 0, DawnSeconds).WhenShown().Finished.Add(intro.OnFinishAnim);
        // No words here: the player's language is not known until a save has been chosen.
        loading.road.At(0, -440).With(loading.bar, loading.runner, Kit.Icon("ui_icon_home", 76).At(RoadLength / 2 + 60, 22));
        return new(Kit.Layer(SceneName, Layers.Scene, loading.cover, loading.road, dark, loading.accountSelectPopup.Node).Add(loading));
    }

    /// <summary>Sets the runner off once the dawn of the intro has broken.</summary>
    public void FinishIntro() => runner.Find<Animator>(Among.All)?.Play("move");

    void ShowProgress(float shareOfIntro)
    {
        // The bar waits for the dawn: 0.8 / 3.5 is about 0.23, so halfway through the intro it
        // shows (0.5 - 0.23) / 0.77, about 0.35. Past the intro the clamp holds it at 1.
        const float SetsOffAt = DawnSeconds / IntroSeconds;
        bar.Value = Math.Clamp((shareOfIntro - SetsOffAt) / (1 - SetsOffAt), 0, 1);
        runner.Position = new((bar.Value - 0.5f) * (RoadLength - 40), 14);
    }
}
