namespace Thurible.Game.Battle.Flow;

public sealed partial class BattleSceneManager
{
    const float TitleSeconds = 3;

    readonly Label waveTitleText = Kit.Value(size: 64, width: 520);
    readonly Node waveTitle = new Node("WaveTitle").At(0, 270).Hidden();
    readonly Node fadeOut = Curtain("ScreenFadeOut", from: 0, to: 1, seconds: 1.1f).Hidden();
    readonly ToastStack toasts = ToastStack.Build();

    public static BattleSceneManager Build()
    {
        var shell = new BattleSceneManager();
        shell.waveTitle.With(Kit.Ribbon(shell.waveTitleText, 720).Named("ribbon"));
        shell.waveTitle.Add(new Animator(new Clip("WaveTitle", TitleSeconds)
            .X("ribbon", (0, 900), (0.35f, 30, Ease.Snap), (1.7f, -30, Ease.Linear), (2, -900, Ease.In))
            .Alpha("ribbon", (0, 0), (0.15f, 1), (1.75f, 1), (2, 0))));
        shell.waveTitle.Add(new UIEffect(TitleSeconds));

        // While the scene is leaving, neither a click nor the back key may start anything.
        shell.fadeOut.Add(new HitArea { Size = Canvas.Size });
        shell.fadeOut.Add<BackKeyGuard>();
        return new Node(
            nameof(BattleSceneManager),
            Kit.Layer("Titles", Layers.Scene, shell.waveTitle),
            shell.toasts,
            Kit.Layer("Fade", Layers.Fade, Curtain("ScreenFadeIn", from: 1, to: 0, seconds: 0.5f), shell.fadeOut)).Add(shell);
    }

    static Node Curtain(string name, float from, float to, float seconds)
    {
        var curtain = Kit.Wash(Theme.Night).Named(name).Node;
        Tween.Alpha(curtain, from, to, seconds).WhenShown();
        return curtain;
    }
}
