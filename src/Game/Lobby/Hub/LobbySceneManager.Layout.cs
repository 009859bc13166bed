/*
 * Puts the hub together as a scene. BuildScene loads the tables and the save, constructs the hub
 * with its camp, balances and menu bar, hangs the screens and overlays on it, and fixes the order
 * in which the parts start. If the tables fail to load, an error scene is returned and no hub is
 * built.
 */
namespace Thurible.Game.Lobby;

public sealed partial class LobbySceneManager
{
    // The camp's screens stand still under the notices, which move aside when what they lie over changes.
    readonly ToastStack toasts = ToastStack.Build(looksAgain: true, inTurn: true);
    readonly AchvPopupManager achvPopup = AchvPopupManager.Build(new(-20, -394), looksAgain: true, waitsForRoom: true, -300, 0, 300);
    readonly ExitGamePopup ui_ExitGame = ExitPrompts.Question();
    readonly ErrorExitPopup ui_ErrorExit = ExitPrompts.Error();
    readonly Node screenFadeout = FadeOut();

    LobbySceneManager()
    {
        camp = LobbyCompanionManager.Build(PopupAngelsGift);
        // The bar needs the balances and the balances need the bar, so the lambda looks ui_Lobby
        // up at the press, when the next line has long since set it.
        ui_Resource = ResourceUI.Build(PressUI_Shop_Resources, type => ui_Lobby!.PressBalance(type));
        ui_Lobby = LobbyUI.Build(this, ui_Resource);
    }

    public LobbyCompanionManager camp { get; }

    public LobbyUI ui_Lobby { get; }

    public ResourceUI ui_Resource { get; }

    public IntroCover intro { get; } = IntroCover.Build();

    public DialoguePlayer dialoguePlayer { get; } = DialoguePlayer.Build();

    public static Scene BuildScene()
    {
        // Layouts read texts and the player's language, so both are loaded before anything is built.
        if (!LocalDataManager.Shared.LoadDataFromLocalData()) return ExitPrompts.ErrorScene();
        if (!Progress.isSaveDataCreationFinished) Progress.LoadLocalSavedData();

        var hub = new LobbySceneManager().OnNode("Hub");
        hub.With(hub.camp, hub.ui_Lobby, hub.gacha, hub.achvPopup).With([.. hub.Screens]).With(hub.ServicePopups);
        hub.With(Tooltips.Build(), hub.ui_ExitGame, hub.ui_ErrorExit, hub.intro, hub.focusCurtain,
            hub.dialoguePlayer, hub.toasts, TouchStars.Build(), hub.screenFadeout);
        if (Config.CheatOn) hub.ui_Lobby.Node.With(hub.DeveloperShortcuts().At(-790, 110));
        // The hub starts last because its OnStart calls into the bar and listens to the dialogue
        // player.
        return new(hub) { StartOrder = [hub.dialoguePlayer, hub.ui_Lobby, hub] };
    }

    static Node FadeOut()
    {
        // Full dark comes 0.9 + 0.9 = 1.8 seconds in, just inside the 2 seconds that GoBattle_Proc
        // waits before it loads the battle.
        var dark = Kit.Wash(Theme.Night).FadingIn(delay: 0.9f, seconds: 0.9f);
        return Kit.Layer("screenFadeout", Layers.Fade, Kit.Shield(), dark).Hidden().Add<BackKeyGuard>();
    }
}
