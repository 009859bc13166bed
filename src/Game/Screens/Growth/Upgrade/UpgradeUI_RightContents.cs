namespace Thurible.Game.Screens.Growth;

/// <summary>The six technologies, each with its level or bonus, its price or the hero's level that it waits for, and its track.</summary>
public sealed partial class UpgradeUI_RightContents : Component
{
    static readonly Color Affordable = Color.Hex(0xffde01), TooDear = Color.Hex(0xff3c37);

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void RefreshNodesAll()
    {
        foreach (var tech in Enum.GetValues<TechType>()) RefreshNodes(tech);
    }

    public void RefreshNodes(TechType type)
    {
        var row = rows[(int)type];
        var (techLv, coreLv) = (Progress.GetTechLevel(type), Progress.GetTechLevel(TechType.LV));
        row.LevelText.Text = row.Tech.Describe(techLv);
        var cost = row.Button.Cost;
        if (type != TechType.LV) ShowBtnTextByCoreLV(coreLv, type, techLv, cost, row.WaitingText);
        else if (!Progress.IsTechMaxed(type)) cost.Label.ShowNumber(Progress.GetTechLevelUpCost(type));
        row.Button.Caption.Node.Active = cost.Node.Active;
        RefreshTrack(type);

        row.Maxed.Active = Progress.IsTechMaxed(type);
        row.Button.Node.Active = !row.Maxed.Active;
        if (row.Maxed.Active) return;
        var isOpen = (type == TechType.LV || techLv < coreLv) && Progress.CheckGoldEnough(Progress.GetTechLevelUpCost(type));
        row.Button.Tone = isOpen ? Tone.Go : Tone.Quiet;
        cost.Label.Color = isOpen ? Affordable : TooDear;
        row.Alert.Active = isOpen;
    }

    /// <summary>The price of the next level, or, while the technology has caught up with the hero, the hero's level that it waits for.</summary>
    public void ShowBtnTextByCoreLV(int coreLv, TechType type, int techLv, Amount costLabel, Label limitLabel)
    {
        if (techLv < coreLv)
        {
            if (Progress.IsTechMaxed(type)) return;
            (costLabel.Node.Active, limitLabel.Node.Active) = (true, false);
            costLabel.Label.ShowNumber(Progress.GetTechLevelUpCost(type));
            return;
        }
        (costLabel.Node.Active, limitLabel.Node.Active) = (false, true);
        limitLabel.Text = $"{Texts.Get("T_LVUP_SUB_LVUP")}\n{Texts.Format("T_LVUP_NEEDED", TextFormatter.Level(coreLv + 1))}";
    }

    /// <summary>The refusals are the rule's own, and even then the panels are brought up to date.</summary>
    public void ClickUpgradeBtn(TechType type)
    {
        var playerStatContents = Node.FindAbove<UpgradeUI>()!.playerStatContents;
        if (Progress.TechLevelUp(type))
        {
            SoundManager.Shared.PlaySfx(Config.SFX_Click);
            SoundManager.Shared.PlaySfx("Heal");
            playerStatContents.Hero.Celebrate("T_LVUP_DONE", Theme.Gold);
            rows[(int)type].Celebrate();
        }
        playerStatContents.UpdatePlayerStatus();
        RefreshNodesAll();
    }
}
