namespace Thurible.Game.Lobby;

/// <summary>The hub's menu buttons. A locked button is simply one that has not slid in.</summary>
public sealed partial class LobbyUI : Component
{
    // The shop's dot never shows: nothing in it waits for the player.
    readonly Node LvUp_AlertIcon = Dot(), Weapon_AlertIcon = Dot(), Relic_AlertIcon = Dot(), Shop_AlertIcon = Dot(),
        Journal_AlertIcon = Dot(), Daily_AlertIcon = Dot(), Companion_AlertIcon = Dot(), Galaxy_AlertIcon = Dot();

    readonly Dictionary<LobbyBtnType, Tween> slides = [];
    readonly Dictionary<LobbyBtnType, Node> newMarks = [];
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

    /// <summary>The dots that tell what can be bought follow the purse, whatever changes it.</summary>
    protected override void OnStart() => Balances.Watch(this, CheckAlertOn);

    public void CheckAlertOn()
    {
        var progress = PlayerDataManager.Shared;
        (LvUp_AlertIcon.Active, Weapon_AlertIcon.Active, Relic_AlertIcon.Active, Shop_AlertIcon.Active) =
            (progress.CheckAlertOn_Lvup(), progress.CheckAlertOn_Weapon(), progress.CheckAlertOn_Charm(), false);
        (Journal_AlertIcon.Active, Daily_AlertIcon.Active, Companion_AlertIcon.Active, Galaxy_AlertIcon.Active) =
            (progress.CheckAlertOn_Achv(), progress.CheckAlertOn_Daily(), progress.CheckAlertOn_Companion(), progress.CheckAlertOn_Galaxy());
    }

    /// <summary>The camp's gold balance explains itself, as do the dia and the censer ones; none changes a balance.</summary>
    public void PressGoldCheatBtn() => LobbySceneManager.Shared.ui_Resource.PopupBalanceDesc(ItemType.GOLD);

    public void PressDiaCheatBtn() => LobbySceneManager.Shared.ui_Resource.PopupBalanceDesc(ItemType.DIA);

    public void PressCenserCheatBtn() => LobbySceneManager.Shared.ui_Resource.PopupBalanceDesc(ItemType.CENSER);

    /// <summary>What a tap on one of the camp's balances does.</summary>
    public void PressBalance(ItemType type)
    {
        if (type == ItemType.GOLD) PressGoldCheatBtn();
        else if (type == ItemType.DIA) PressDiaCheatBtn();
        else PressCenserCheatBtn();
    }

    public void MarkAsNew(LobbyBtnType button, bool isNew) => newMarks[button].Active = isNew;

    public void ShowMission(string textId) => missionText.SetLocaleText(textId);

    public void UpdateCloudSaveOnOffLabel() =>
        autoSaveOnOffLabel.SetLocaleText(PlayerDataManager.Shared.isCloudSaveEnabled ? "T_AUTOSAVE_ON" : "T_AUTOSAVE_OFF");

    // The buttons would show through a screen's dimming, behind its title. The balances have a canvas of their own and stay.
    protected override void OnLateUpdate() => buttons.Alpha = LobbySceneManager.Shared.IsScreenOpen ? 0 : 1;
}
