namespace Thurible.Game.Screens.Growth;

/// <summary>One technology: what it gives, its track, and the button that buys its next level.</summary>
public sealed partial class TechRow(Technology tech) : Component
{
    static readonly Color Affordable = Color.Hex(0xffde01), TooDear = Color.Hex(0xff3c37);

    public NodeTrack Track { get; } = new NodeTrack(tech.Type).OnNode("Track");

    public void Refresh()
    {
        var progress = PlayerDataManager.Shared;
        var (level, coreLevel) = (progress.GetTechLevel(tech.Type), progress.GetTechLevel(TechType.LV));
        levelText.Text = tech.Describe(level);
        Track.Refresh();
        maxed.Active = progress.IsTechMaxed(tech.Type);
        button.Node.Active = !maxed.Active;
        if (maxed.Active) return;

        var price = progress.GetTechLevelUpCost(tech.Type);
        var waits = tech.Type != TechType.LV && level >= coreLevel;
        var isOpen = !waits && progress.CheckGoldEnough(price);
        button.Tone = isOpen ? Tone.Go : Tone.Quiet;
        button.Caption.Node.Active = button.Cost.Node.Active = !waits;
        button.Cost.Label.ShowNumber(price);
        button.Cost.Label.Color = isOpen ? Affordable : TooDear;
        alert.Active = isOpen;
        waitingText.Node.Active = waits;
        waitingText.Text = $"{Texts.Get("T_LVUP_SUB_LVUP")}\nLV {coreLevel + 1} {Texts.Get("T_LVUP_NEEDED")}";
    }

    public void Celebrate()
    {
        foreach (var part in (Node[])[icon, levelText]) part.Require<Tween>().Restart();
        var sheen = Kit.Plate(Width - 8, Height - 8, Theme.Gold);
        Tween.Alpha(sheen, 0.35f, 0, 0.35f).WhenShown();
        Flourish.Show(Node, 0.35f, sheen);
    }
}
