namespace Thurible.Game.Lobby;

// No press tests a lock: a locked button is out of reach.
public sealed partial class LobbySceneManager
{
    IEnumerable<BasePopup> Screens =>
    [
        ui_Weapon, ui_Lvup, ui_Companion, ui_Relic, ui_Option,
        ui_Journal, ui_Daily, ui_Shop, ui_AngelsGift,
        ui_Stage, ui_Story, ui_Galaxy, ui_Galaxy_Chal,
    ];

    public WeaponUI ui_Weapon { get; } = WeaponUI.Build();

    public GachaReveal gacha { get; } = GachaReveal.Build();

    public Gacha_FX ui_Gacha_FX => gacha.Opening;

    public Gacha_Success_After ui_Gacha_FX_After => gacha.Summary;

    public UpgradeUI ui_Lvup { get; } = UpgradeUI.Build();

    public CompanionUI ui_Companion { get; } = CompanionUI.Build();

    public RelicUI ui_Relic { get; } = RelicUI.Build();

    public JournalUI ui_Journal => field ??= JournalUI.Build(OpenAchievements);

    public DailyUI ui_Daily { get; } = DailyUI.Build();

    public ShopUI ui_Shop { get; } = ShopUI.Build();

    public AngelsGiftUI ui_AngelsGift { get; } = AngelsGiftUI.Build();

    public StageUI ui_Stage { get; } = StageUI.Build();

    public StoryUI ui_Story => field ??= StoryUI.Build(OpenLeaderboard, OpenAchievements);

    public GalaxyMenuUI ui_Galaxy { get; } = GalaxyMenuUI.Build();

    public GalaxyChalUI ui_Galaxy_Chal => ui_Galaxy.ChalUI;

    public void PressUI_Lvup() => TurnUIOn(E_LobbyUIList.ui_Lvup);

    public void PressUI_Weapon() => TurnUIOn(E_LobbyUIList.ui_Weapon);

    public void PressUI_Relic() => TurnUIOn(E_LobbyUIList.ui_Relic);

    public void PressUI_Shop() => TurnUIOn(E_LobbyUIList.ui_Shop);

    /// <summary>There is no screen of skills of its own: a press for it opens the shop.</summary>
    public void PressUI_Skill() => ui_Shop.Pop();

    public void PressUI_Achv() => TurnUIOn(E_LobbyUIList.ui_Journal);

    public void PressUI_Stage() => TurnUIOn(E_LobbyUIList.ui_Stage);

    public void PressUI_Story() => TurnUIOn(E_LobbyUIList.ui_Story);

    /// <summary>The mission card leads to the story that its mission comes from.</summary>
    public void PressUI_Objective() => TurnUIOn(E_LobbyUIList.ui_Story);

    public void PressUI_Option() => TurnUIOn(E_LobbyUIList.ui_Option);

    /// <summary>The options from the language flag on the cover, before the camp's own gear is in reach.</summary>
    public void PopupOption() => ui_Option.Pop();

    public void PressUI_Daily()
    {
        CloseShopAndDaily();
        TurnUIOn(E_LobbyUIList.ui_Daily);
    }

    public void PressUI_Companion() => TurnUIOn(E_LobbyUIList.ui_Companion);

    public void PressUI_Galaxy() => TurnUIOn(E_LobbyUIList.ui_Galaxy);

    public void PressUI_Shop_Resources()
    {
        CloseShopAndDaily();
        PressUI_Shop();
        ui_Shop.ChangeTab(ShopTabList.Package);
    }

    public void PopupAngelsGift() => ui_AngelsGift.Pop();

    /// <summary>The draw refuses, with its toast, when the dia or the room for weapons runs short, and opens the reveal itself.</summary>
    public void ClickGacha10Button() => Progress.WeaponGacha10_ByDia();

    public void TurnUIOn(E_LobbyUIList name)
    {
        if (name == E_LobbyUIList.ui_Skill) PressUI_Skill();
        else ScreenOf(name)?.Pop();
    }

    /// <summary>Closes whatever is stacked over that screen and leaves the screen open; nothing when it is not open.</summary>
    public void TurnOffUI(E_LobbyUIList name)
    {
        if (ScreenOf(name) is { } screen) PopupManager.ClosePopupTo(screen);
    }

    public void TurnOffAllUI() => PopupManager.CloseAll();

    BasePopup? ScreenOf(E_LobbyUIList name) => name switch
    {
        E_LobbyUIList.ui_Weapon => ui_Weapon,
        E_LobbyUIList.ui_Option => ui_Option,
        E_LobbyUIList.ui_Lvup => ui_Lvup,
        E_LobbyUIList.ui_Companion => ui_Companion,
        E_LobbyUIList.ui_Relic => ui_Relic,
        E_LobbyUIList.ui_Journal => ui_Journal,
        E_LobbyUIList.ui_Daily => ui_Daily,
        E_LobbyUIList.ui_Shop or E_LobbyUIList.ui_Skill => ui_Shop,
        E_LobbyUIList.ui_Stage => ui_Stage,
        E_LobbyUIList.ui_Story => ui_Story,
        E_LobbyUIList.ui_Galaxy => ui_Galaxy,
        E_LobbyUIList.ui_Challenge => ui_Galaxy_Chal,
        _ => null,
    };

    void CloseShopAndDaily()
    {
        PopupManager.ClosePopupTo_Include(ui_Shop);
        PopupManager.ClosePopupTo_Include(ui_Daily);
    }

    void InitScreens()
    {
        foreach (var screen in Screens.OfType<MenuScreen>()) screen.Init();
    }
}
