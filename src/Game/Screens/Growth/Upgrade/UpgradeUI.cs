namespace Thurible.Game.Screens.Growth;

/// <summary>The screen on which gold buys levels of the six technologies.</summary>
public sealed partial class UpgradeUI() : MenuScreen(LobbyBtnType.LVUP, Config.ProgressEvent_UI_Lvup, "DLG_TUTO_UI_LVUP")
{
    public UpgradeUI_LeftContents playerStatContents { get; } = UpgradeUI_LeftContents.Build();

    public IReadOnlyList<TechRow> Rows { get; private set; } = [];

    public override void Init()
    {
        foreach (var row in Rows) row.Track.CreateNodes();
        base.Init();
    }

    public override void Pop()
    {
        base.Pop();
        RefreshNodesAll();
        playerStatContents.UpdatePlayerStatus(showGains: false);
    }

    void ClickUpgradeBtn(TechType tech)
    {
        if (PlayerDataManager.Shared.TechLevelUp(tech))
        {
            SoundManager.Shared.PlaySfx(Config.SFX_Click);
            SoundManager.Shared.PlaySfx("Heal");
            playerStatContents.Hero.Celebrate("T_LVUP_DONE", Theme.Gold);
            Rows[(int)tech].Celebrate();
        }
        playerStatContents.UpdatePlayerStatus(showGains: true);
        RefreshNodesAll();
    }

    void RefreshNodesAll()
    {
        foreach (var row in Rows) row.Refresh();
    }
}
