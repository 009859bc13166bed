namespace Thurible.Game.Battle.Flow;

public sealed partial class BattleSceneManager
{
    readonly Label waveTitleText = Kit.Value(size: 68, width: 800);
    readonly Node waveTitle;
    readonly Node ScreenFadeIn = Curtain("ScreenFadeIn", from: 1, to: 0, seconds: 0.5f);
    readonly Node fadeOut = Curtain("ScreenFadeOut", from: 0, to: 1, seconds: 1.1f).Hidden();
    readonly ToastStack toasts = ToastStack.Build();
    // Beside the combo counter when its flame stands tall, or across the sky on the right; never on the knight, which is kept clear.
    // Where the fight leaves it no free place, it waits for one.
    readonly AchvPopupManager achvPopup =
        AchvPopupManager.Build([new(-552, 290), new(-300, 350), new(552, 290), new(552, 140), new(-552, 140)], waitsForRoom: true);

    BattleSceneManager()
    {
        waveTitle = Banners.WaveTitle(waveTitleText).At(Banners.WaveTitleAt.X, Banners.WaveTitleAt.Y);
        waveTitle.Add(new KeepClear(() => WaveBanner));
    }

    public static BattleSceneManager Build()
    {
        var shell = new BattleSceneManager();
        // Numbers still in the air that a banner would hide make way for it.
        shell.achvPopup.Placed = banner =>
        {
            if (BattleUIManager.Shared.Exists()) BattleUIManager.Shared.MakeWayForBanner(banner);
        };

        // While the scene is leaving, neither a click nor the back key may start anything.
        shell.fadeOut.Add(new HitArea { Size = Canvas.Size });
        shell.fadeOut.Add<BackKeyGuard>();
        return new Node(
            nameof(BattleSceneManager),
            Kit.Layer("Titles", Layers.Scene, shell.waveTitle),
            shell.toasts,
            shell.achvPopup,
            Kit.Layer("Fade", Layers.Fade, shell.ScreenFadeIn, shell.fadeOut)).Add(shell);
    }

    static Node Curtain(string name, float from, float to, float seconds)
    {
        var curtain = Kit.Wash(Theme.Night).Named(name).Node;
        Tween.Alpha(curtain, from, to, seconds).WhenShown();
        return curtain;
    }
}
