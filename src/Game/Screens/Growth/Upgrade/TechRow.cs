namespace Thurible.Game.Screens.Growth;

/// <summary>One technology's row: what it gives, its track of levels, and the button that buys the next one.</summary>
public sealed partial class TechRow(Technology tech) : Component
{
    /// <summary>The parent of the track's nodes.</summary>
    public Node NodeAnchor { get; } = new("Track");

    public Technology Tech => tech;

    public Label LevelText => levelText;

    public Label WaitingText => waitingText;

    public CostButton Button => button;

    public Node Alert => alert;

    public Node Maxed => maxed;

    public void Celebrate()
    {
        foreach (var part in (Node[])[icon, levelText]) part.Require<Tween>().Restart();
        var sheen = Kit.Plate(Width - 8, Height - 8, Theme.Gold);
        Tween.Alpha(sheen, 0.35f, 0, 0.35f).WhenShown();
        Flourish.Show(Node, 0.35f, sheen);
    }
}
