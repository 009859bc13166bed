namespace Thurible.Game.Lobby;

// The developer's shortcuts in the camp. None of them shows, or does anything, unless the settings ask for them.
public sealed partial class LobbySceneManager
{
    const int GrantedGold = 100_000, GrantedDia = 1_000, GrantedCenser = 1_000;

    /// <summary>Unlocks every button and marks the camp's lessons as learnt; the buttons slide in at once.</summary>
    public void SkipTutorial()
    {
        if (!Config.CheatOn) return;
        Progress.SkipTutorial();
        ShowAllUnlockedBtn();
    }

    public void TestCharmGacha()
    {
        if (!Config.CheatOn || Progress.CharmGacha() is not { } charmId) return;
        Log.Info($"Drew the charm {charmId}");
        CheckAlertOn_And_UpdateLastConnectTime();
    }

    /// <summary>Moves the clock a day on, and lets the camp see the new day.</summary>
    public void Test_GoNextDay()
    {
        if (!Config.CheatOn) return;
        TimeManager.Test_GoNextDay();
        CheckAlertOn_And_UpdateLastConnectTime();
    }

    public void GrantGold()
    {
        if (Config.CheatOn) Progress.AddGold_WithoutPerkFx(GrantedGold, showToast: true);
    }

    public void GrantDia()
    {
        if (Config.CheatOn) Progress.AddDia_WithoutPerkFx(GrantedDia, showToast: true);
    }

    public void GrantCenser()
    {
        if (Config.CheatOn) Progress.AddCenser_WithoutPerkFx(GrantedCenser, showToast: true);
    }

    public void PlayTestCutScene()
    {
        if (Config.CheatOn) DialogueManager.Shared.PlayCartoonDialogue("CD_TUTO_LOBBY", viewTwice: true);
    }

    Node DeveloperShortcuts() => DeveloperKit.Column(
        DeveloperKit.Button("bt_GoldCheat", "+ Gold", GrantGold),
        DeveloperKit.Button("bt_DiaCheat", "+ Dia", GrantDia),
        DeveloperKit.Button("bt_CenserCheat", "+ Censer", GrantCenser),
        DeveloperKit.Button("bt_SkipTutorial", "Skip tutorial", SkipTutorial),
        DeveloperKit.Button("bt_CharmGacha", "Draw a charm", TestCharmGacha),
        DeveloperKit.Button("bt_NextDay", "Next day", Test_GoNextDay),
        DeveloperKit.Button("bt_TestCutScene", "Play a cutscene", PlayTestCutScene));
}
