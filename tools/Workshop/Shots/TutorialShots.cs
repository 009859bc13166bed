/*
 * Takes the game from a prepared save to the moment when one particular lesson is on screen. Each
 * shot pairs a GameSetup with a delegate: At waits for named things to be shown, while Pointing
 * waits for the focus curtain to aim at a chosen node. Both move the lesson on with FollowPrompt
 * until that moment comes, within a limit of 200. Two shots write out their own waits, because a
 * name alone does not single out their moment.
 */
using Thurible.Workshop.Bots;

namespace Thurible.Workshop.Shots;

/// <summary>What a newcomer is shown, each at the moment that it first appears.</summary>
public static class TutorialShots
{
    static readonly GameSetup FirstBattle = Saves.New.InBattle(PlayerDataManager.TutorialStageId);

    /// <summary>
    /// Clears the tutorial stage and also records its clear event, so the hub lessons that follow
    /// the first battle are the next to come.
    /// </summary>
    static readonly GameSetup AfterFirstBattle = Saves.New.Then(progress =>
    {
        progress.ClearUpTo(PlayerDataManager.TutorialStageId);
        progress.AddGameProgressEvent(Config.ProgressEvent_TutoClear);
    }).InHub();

    /// <summary>
    /// Progress is brought up to the gift's stage, then the events that begin with the lesson's
    /// prefix are removed so that it counts as not yet given. Matching by prefix also takes events
    /// with something added after that name.
    /// </summary>
    static readonly GameSetup BeforeTheGift = Saves.AfterTutorial.Then(progress =>
    {
        progress.ClearUpTo(Config.AngelShopTutoStage);
        progress.playerData.progressEventList.RemoveAll(flag => flag.StartsWith(Config.ProgressEvent_AngelShopTuto, StringComparison.Ordinal));
    }).InHub();

    static readonly GameSetup BeforeEnhancing = Saves.AfterTutorial.Then(progress =>
    {
        progress.ClearUpTo(Config.WeaponEnhanceTutoStage);
        progress.playerData.progressEventList.RemoveAll(flag => flag.StartsWith(Config.ProgressEvent_WeaponEnhanceTuto, StringComparison.Ordinal));
        progress.AcquireWeapon("wep_junk_001");
        progress.AcquireWeapon("wep_kingdom_002");
    }).InHub();

    /// <summary>
    /// No place is chosen here, because tutorial-dash adds its opponents with Against.
    /// </summary>
    static readonly GameSetup BeforeDashing =
        Saves.AfterTutorial.Then(progress => progress.DeleteProgressEvent(Config.ProgressEvent_DashTuto));

    /// <summary>
    /// Names given to At must be shown together: tutorial-stage waits for both STAGE_HOME and the
    /// hand, while tutorial-adventure needs the hand alone.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        At("tutorial-adventure", Saves.New.InHub(), "focusCurtain/Hand"),
        At("tutorial-stage", Saves.New.InHub(), "STAGE_HOME", "focusCurtain/Hand"),
        At("tutorial-start", Saves.New.InHub(), "ui_Stage/Start", "focusCurtain/Hand"),
        At("tutorial-gift", BeforeTheGift, "ui_AngelsGift", "focusCurtain/Hand"),
        Pointing("tutorial-gift-weapons", BeforeTheGift, hub => hub.ui_AngelsGift.bt2_Text.Node),
        Pointing("tutorial-gift-close", BeforeTheGift, hub => hub.ui_AngelsGift.CloseBtn.Node),
        Pointing("tutorial-gift-help", BeforeTheGift, hub => hub.ui_AngelsGift.bt1_Text.Node,
            game => game.Tap("ui_AngelsGift/Help").Seconds(1)),
        Pointing("tutorial-weapon", BeforeTheGift, hub => hub.ui_Weapon.frontestWeapon.Node),
        Pointing("tutorial-equip-help", BeforeTheGift, hub => hub.ui_Weapon.weaponDetailView.equipButton.Node,
            game => game.Tap("Detail/bt_EquipHelp").Seconds(1)),
        Pointing("tutorial-equip", BeforeTheGift, hub => hub.ui_Weapon.weaponDetailView.equipButton.Node),
        Pointing("tutorial-enhance", BeforeEnhancing, hub => hub.ui_Weapon.weaponDetailView.enhanceButton.Node),
        At("tutorial-attack", FirstBattle, "T_HUD_LESSON_ATTACK"),
        At("tutorial-guard-points", FirstBattle, "Tuto_Popup_Gp"),
        At("tutorial-parry", FirstBattle, "tuto_label_parry_seq"),
        At("tutorial-gauge", FirstBattle, "Tuto_Popup_SkillGuage"),
        At("tutorial-skill", FirstBattle, "T_HUD_LESSON_SKILL"),
        new("tutorial-skill-again", FirstBattle, game =>
        {
            // Goes past the first skill lesson, which tutorial-skill pictures, by waiting for the
            // later popup. Step is tried only when there was no prompt to follow, and a null from
            // it ends the wait even if the popup has not come.
            game.Until(() => game.IsShown("Tuto_Popup_SeqParry") || !game.FollowPrompt() && game.Step() is null, limit: 200);
            game.Until(() => game.IsShown("T_HUD_LESSON_SKILL") || !game.FollowPrompt() && game.Step() is null, limit: 200).Seconds(0.6f);
        }),
        At("tutorial-double-parry", FirstBattle, "Tuto_Popup_SeqParry"),
        At("tutorial-mission", AfterFirstBattle, "Tuto_Popup_Mission"),
        new("tutorial-chronicle-talk", AfterFirstBattle, game =>
        {
            // The same label shows other lines of talk too, so its text is compared with the
            // wanted line, looked up by key rather than written out here.
            var line = Texts.Get("T_DLG_TUTO_UI_STORY_3");
            game.Until(() => game.IsShown("Dialogue/talkText") && game.TextOf("Dialogue/talkText") == line
                || !game.FollowPrompt() && game.Step() is null, limit: 200);
            game.Seconds(1);
        }),
        At("tutorial-menus", AfterFirstBattle, "Tuto_Popup_Menus"),
        At("tutorial-dash", BeforeDashing.Against("UNIT_E_GOBLIN_SWORD", "UNIT_E_GOBLIN_ARCHER"), "Tuto_Popup_Dash"),
    ];

    /// <summary>The hand pointing at what <paramref name="target"/> gives, and what <paramref name="then"/> opens over it.</summary>
    static Shot Pointing(string name, GameSetup setup, Func<LobbySceneManager, Node> target, Action<TestGame>? then = null) => new(
        name, setup, game =>
    {
        var curtain = LobbySceneManager.Shared.focusCurtain;
        game.Until(IsPointing, limit: 200).Seconds(1.2f);
        then?.Invoke(game);

        // The target is asked for afresh at each check, so it gives the node that holds that place
        // at the time, such as the frontmost weapon.
        bool IsPointing()
        {
            var pointed = target(LobbySceneManager.Shared);
            // The curtain may aim at the node itself or at something that contains it. An aim at a
            // smaller part inside the node does not count.
            if (curtain is { IsRunning: true, Target: { } aim } && (aim.Node == pointed || pointed.IsWithin(aim.Node))) return true;
            // A followed prompt ends this check, so the draw's effects are handled only when there
            // is none to follow.
            if (game.FollowPrompt()) return false;
            // The draw that the gift's lesson makes is watched to its end.
            if (LobbySceneManager.Shared.ui_Gacha_FX_After.IsRunning) game.Seconds(1).Press(Key.Back);
            else if (LobbySceneManager.Shared.ui_Gacha_FX.IsRunning) game.Seconds(1).TapAt(0, 0);
            return false;
        }
    });

    static Shot At(string name, GameSetup setup, params string[] shown) => new(name, setup, game =>
    {
        game.Until(HasAppeared, limit: 200).Seconds(0.6f);

        bool HasAppeared()
        {
            // Tested before the prompt is followed, or the very lesson to be pictured would be
            // dismissed.
            if (shown.All(game.IsShown)) return true;
            game.FollowPrompt();
            return false;
        }
    });
}
