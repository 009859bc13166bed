using Thurible.Workshop.Bots;

namespace Thurible.Workshop.Shots;

/// <summary>What a newcomer is shown, each at the moment that it first appears.</summary>
public static class TutorialShots
{
    static readonly GameSetup FirstBattle = Saves.New.InBattle(PlayerDataManager.TutorialStageId);

    static readonly GameSetup AfterFirstBattle = Saves.New.Then(progress =>
    {
        progress.ClearUpTo(PlayerDataManager.TutorialStageId);
        progress.AddGameProgressEvent(Config.ProgressEvent_TutoClear);
    }).InHub();

    static readonly GameSetup BeforeTheGift = Saves.AfterTutorial.Then(progress =>
    {
        progress.ClearUpTo(Config.AngelShopTutoStage);
        progress.playerData.progressEventList.RemoveAll(flag => flag.StartsWith(Config.ProgressEvent_AngelShopTuto, StringComparison.Ordinal));
    }).InHub();

    static readonly GameSetup BeforeDashing =
        Saves.AfterTutorial.Then(progress => progress.DeleteProgressEvent(Config.ProgressEvent_DashTuto));

    public static IEnumerable<Shot> All =>
    [
        At("tutorial-adventure", Saves.New.InHub(), "focusCurtain/Hand"),
        At("tutorial-stage", Saves.New.InHub(), "STAGE_HOME", "focusCurtain/Hand"),
        At("tutorial-start", Saves.New.InHub(), "ui_Stage/Start", "focusCurtain/Hand"),
        At("tutorial-gift", BeforeTheGift, "ui_AngelsGift", "focusCurtain/Hand"),
        At("tutorial-attack", FirstBattle, "T_HUD_LESSON_ATTACK"),
        At("tutorial-guard-points", FirstBattle, "Tuto_Popup_Gp"),
        At("tutorial-parry", FirstBattle, "tuto_label_parry_seq"),
        At("tutorial-gauge", FirstBattle, "Tuto_Popup_SkillGuage"),
        At("tutorial-double-parry", FirstBattle, "Tuto_Popup_SeqParry"),
        At("tutorial-mission", AfterFirstBattle, "Tuto_Popup_Mission"),
        At("tutorial-menus", AfterFirstBattle, "Tuto_Popup_Menus"),
        At("tutorial-dash", BeforeDashing.Against("UNIT_E_GOBLIN_SWORD", "UNIT_E_GOBLIN_ARCHER"), "Tuto_Popup_Dash"),
    ];

    static Shot At(string name, GameSetup setup, params string[] shown) => new(name, setup, game =>
    {
        game.Until(HasAppeared, limit: 200).Seconds(0.6f);

        bool HasAppeared()
        {
            if (shown.All(game.IsShown)) return true;
            game.FollowPrompt();
            return false;
        }
    });
}
