/*
 * Hides the hub while it opens, then fades away and tells its listeners. Build reads isShowedIntro
 * to choose between the title picture with its prompt and a plain dark cover. On the title, a
 * press or the Confirm key goes through SkipIntro to Lift; when the intro was shown before,
 * ProgressEventProc calls Lift itself. After the fade, TurnOff deactivates the node, which
 * ProgressEventProc waits for on the title path, and raises OnIntroOff.
 */
namespace Thurible.Game.Lobby;

/// <summary>What covers the hub as it opens: the title picture on the first visit of a run, plain dark after a battle.</summary>
public sealed class IntroCover : Component
{
    const float LiftSeconds = 0.5f;

    readonly Node cover = new("Cover"), picture = new("Picture");
    readonly Node IntroAccountLoadingIcon = Kit.Spinner(64).At(300, 34).Hidden();
    readonly Image IntroAccountLanguageFlagSprite = Kit.Icon(null, 72);
    readonly Node IntroAccountLoadContainer;
    readonly Tween fade;

    IntroCover()
    {
        fade = Tween.Alpha(cover, 1, 0, LiftSeconds);
        IntroAccountLoadContainer = new Node("IntroAccountLoadContainer",
            Kit.Tappable("bt_Language", 96, 96, () => LobbySceneManager.Shared.PopupOption(), IntroAccountLanguageFlagSprite)
                .At(-270, 2),
            Kit.Button("T_INTRO_LOAD_ACCOUNT", Tone.Quiet, LoadAccountFromCloud, 420, 80),
            IntroAccountLoadingIcon).At(-580, -468);
    }

    public Signal OnIntroOff { get; } = new();

    public static IntroCover Build()
    {
        var intro = new IntroCover();
        if (PlayerDataManager.Shared.isShowedIntro) intro.cover.With(Kit.Shield(), Kit.Wash(Theme.Night));
        else
        {
            var prompt = Kit.Text("T_INTRO_START", 46).At(0, -360).Pulsing();
            intro.cover.With(Kit.Shield(intro.SkipIntro).WithHotkey(Key.Confirm).Named("SkipIntro"),
                intro.picture, prompt, intro.IntroAccountLoadContainer);
        }
        return Kit.Layer("intro", Layers.TopBar, intro.cover).Add(intro);
    }

    public void OfferAccountLoad(bool offered)
    {
        IntroAccountLoadContainer.Active = offered;
        // The flag is read at the moment of the offer, not when the cover is built.
        if (offered) IntroAccountLanguageFlagSprite.SpriteName = OptionUI_SelectLanguage.CurrentFlag;
    }

    public void SkipIntro()
    {
        if (PlayerDataManager.Shared.isShowedIntro) return;
        PlayerDataManager.Shared.SkipIntro();
        SoundManager.Shared.PlaySfx("UI_Title");
        Lift();
    }

    public void Lift()
    {
        fade.Restart();
        // Waits exactly as long as the fade, so the node goes off once the cover is clear instead
        // of cutting the fade short.
        Defer(TurnOff, LiftSeconds);
    }

    public void ShowCloudBusy(bool busy) => IntroAccountLoadingIcon.Active = busy;

    // A picture that is carried over must never be switched off on the way, or its motions would start again.
    protected override void OnWake()
    {
        // Tests the same flag as Build, since the picture joins the cover only on the title
        // branch.
        if (!PlayerDataManager.Shared.isShowedIntro) CoverScene.TakeOver().SetParent(picture, keepWorldPose: false);
    }

    static void LoadAccountFromCloud() => LobbySceneManager.Shared.ui_Option.EnableCloudSave();

    void TurnOff()
    {
        Node.Active = false;
        OnIntroOff.Raise();
    }
}
