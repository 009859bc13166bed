namespace Thurible.Game.Lobby;

/// <summary>The hub's menu buttons. A locked button is simply one that has not slid in.</summary>
public sealed partial class LobbyUI : Component
{
    static readonly (LobbyBtnType Button, Func<PlayerDataManager, bool> IsOn)[] Alerts =
    [
        (LobbyBtnType.LVUP, progress => progress.CheckAlertOn_Lvup()),
        (LobbyBtnType.WEAPON, progress => progress.CheckAlertOn_Weapon()),
        (LobbyBtnType.RELIC, progress => progress.CheckAlertOn_Charm()),
        (LobbyBtnType.ACHIEVEMENT, progress => progress.CheckAlertOn_Achv()),
        (LobbyBtnType.DAILY, progress => progress.CheckAlertOn_Daily()),
        (LobbyBtnType.COMPANION, progress => progress.CheckAlertOn_Companion()),
        (LobbyBtnType.GALAXY, progress => progress.CheckAlertOn_Galaxy()),
    ];

    const int CheatGold = 100_000, CheatDia = 1_000, CheatCenser = 1_000;

    readonly Dictionary<LobbyBtnType, Tween> slides = [];
    readonly Dictionary<LobbyBtnType, (Node Alert, Node NewMark)> marks = [];
    Tween gachaSlide = null!;

    /// <summary>The button's node, for the tutorial to point at.</summary>
    public Node this[LobbyBtnType button] => slides[button].Node;

    public void ShowBtn(LobbyBtnType button) => slides.GetValueOrDefault(button)?.PlayReverse();

    public void ShowAllUnlockedBtn()
    {
        foreach (var button in PlayerDataManager.Shared.playerData.lobbyBtnUnlockList) ShowBtn(button);
        // Weapons may be drawn here once the player has weapons to look at.
        if (PlayerDataManager.Shared.CheckLobbyBtnUnlocked(LobbyBtnType.WEAPON)) gachaSlide.PlayReverse();
    }

    public void HideAllBtn()
    {
        foreach (var slide in slides.Values) slide.PlayForward();
        gachaSlide.PlayForward();
    }

    public void CheckAlertOn()
    {
        foreach (var (button, isOn) in Alerts) marks[button].Alert.Active = isOn(PlayerDataManager.Shared);
    }

    /// <summary>A developer's shortcut, as are the dia and the censer ones.</summary>
    public void PressGoldCheatBtn()
    {
        if (Config.CheatOn) PlayerDataManager.Shared.AddGold_WithoutPerkFx(CheatGold, showToast: true);
    }

    public void PressDiaCheatBtn()
    {
        if (Config.CheatOn) PlayerDataManager.Shared.AddDia_WithoutPerkFx(CheatDia, showToast: true);
    }

    public void PressCenserCheatBtn()
    {
        if (Config.CheatOn) PlayerDataManager.Shared.AddCenser_WithoutPerkFx(CheatCenser, showToast: true);
    }

    public void MarkAsNew(LobbyBtnType button, bool isNew) => marks[button].NewMark.Active = isNew;

    public void ShowMission(string textId) => missionText.SetLocaleText(textId);

    public void UpdateCloudSaveOnOffLabel() =>
        autoSaveOnOffLabel.SetLocaleText(PlayerDataManager.Shared.isCloudSaveEnabled ? "T_AUTOSAVE_ON" : "T_AUTOSAVE_OFF");

    // The buttons would show through a screen's dimming, behind its title. The balances have a canvas of their own and stay.
    protected override void OnLateUpdate() => buttons.Alpha = LobbySceneManager.Shared.IsScreenOpen ? 0 : 1;
}
