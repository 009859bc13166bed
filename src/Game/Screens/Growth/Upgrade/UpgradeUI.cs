namespace Thurible.Game.Screens.Growth;

/// <summary>The screen on which gold buys levels of the six technologies.</summary>
public sealed partial class UpgradeUI() : MenuScreen(LobbyBtnType.LVUP, Config.ProgressEvent_UI_Lvup, "DLG_TUTO_UI_LVUP")
{
    public UpgradeUI_LeftContents playerStatContents { get; } = UpgradeUI_LeftContents.Build();

    public UpgradeUI_RightContents upgradeContents { get; } = UpgradeUI_RightContents.Build();

    public override void Init()
    {
        upgradeContents.Init();
        Balances.Watch(this, upgradeContents.RefreshNodesAll);
        base.Init();
    }

    public override void Pop()
    {
        base.Pop();
        upgradeContents.Init();
        upgradeContents.RefreshNodesAll();
        // Nothing tells the hidden screen of a weapon equipped elsewhere, so it looks as it opens.
        UpdateEquipedWeapon(PlayerDataManager.Shared.GetEquipedWeaponInfo().wepId);
        playerStatContents.UpdatePlayerStatus_WithOutDeltaEffect();
    }

    public void UpdateEquipedWeapon(string wepId) => playerStatContents.ChangeEquippedWeapon(wepId);
}
