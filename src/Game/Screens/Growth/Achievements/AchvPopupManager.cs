namespace Thurible.Game.Screens.Growth;

/// <summary>The banner that announces cleared achievements, one after another. It takes no touches, so a fight goes on under it.</summary>
public sealed class AchvPopupManager : Component
{
    const float BannerSeconds = 2.8f, ShownY = 470, HiddenY = 640;

    readonly Queue<RawData_Achievement> achvQue = new();
    readonly AchvMedal achvIcon = AchvMedal.Build(124).At(-262, 0).Named("Medal");
    readonly Label kind = Kit.Value("", 24, 490).Colored(Theme.Gold).Pivoted(Pivots.Left).At(-186, 24);
    readonly Label title = Kit.Value("", 38, 490).Pivoted(Pivots.Left).At(-186, -15).Named("Title");
    readonly Node stage = new Node("Stage").Hidden();

    /// <param name="x">Where along the top edge it drops in.</param>
    public static AchvPopupManager Build(float x)
    {
        var popup = new AchvPopupManager();
        var banner = new Node("Banner",
            Kit.Panel(640, 120).At(20, 0), Kit.Rays(260, Theme.Gold).At(-262, 0), popup.achvIcon, popup.kind, popup.title,
            Kit.Sparkles(640, 110, Theme.Gold));
        popup.stage.At(x, 0).With(banner).Add(new Animator(new Clip("Announce", BannerSeconds)
            .Y("Banner", (0, HiddenY), (0.35f, ShownY, Ease.Back), (2.4f, ShownY), (2.7f, HiddenY, Ease.In))
            .Scale("Medal", (0.15f, 0.4f), (0.4f, 1.2f, Ease.Out), (0.6f, 1))
            .Call(BannerSeconds, popup.AnimFinished)));
        return Kit.Layer("AchvPopup", Layers.Toasts, popup.stage).Add(popup);
    }

    public void ShowAchvClearPopup(string achvId)
    {
        if (LocalDataManager.Shared.GetAchievementData(achvId) is not { } achv) return;
        achvQue.Enqueue(achv);
        if (achvQue.Count == 1) PlayPopupAnim();
    }

    void AnimFinished()
    {
        achvQue.TryDequeue(out _);
        PlayPopupAnim();
    }

    void PlayPopupAnim()
    {
        stage.Active = false;
        if (!achvQue.TryPeek(out var achv)) return;
        achvIcon.Show(achv);
        kind.SetLocaleText(achv.category_enum == AchieveCategory.DAILY ? "T_ACHV_BANNER_DAILY" : "T_ACHV_BANNER");
        title.SetLocaleText(achv.name);
        stage.Active = true;
        SoundManager.Shared.PlaySfx("UI_Achievement");
    }
}
