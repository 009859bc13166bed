namespace Thurible.Game.Lobby;

/// <summary>The challenge map: a boss on each constellation around the arena.</summary>
public sealed class GalaxyChalUI : StageMap
{
    static readonly Vector2 RingCentre = new(Canvas.Width / 2, -20), RingRadii = new(700, 330);

    readonly GalaxyMenuUI galaxyMenuUI;
    readonly Node StageButtonContainer;

    GalaxyChalUI(GalaxyMenuUI menu) : base(Canvas.Width)
    {
        galaxyMenuUI = menu;
        var sky = Kit.Prop("map_challenge").With(Kit.Sparkles(Canvas.Width, Canvas.Height, Theme.Cream)).At(Canvas.Width / 2, 0);
        StageButtonContainer = AddMap("Challenges", nameof(StageButtonContainer), sky, Ring()).StageButtons;
    }

    protected override IEnumerable<Node> StageButtonContainers => [StageButtonContainer];

    protected override bool ScrollsToFocus => false;

    public static GalaxyChalUI Build(GalaxyMenuUI menu)
    {
        var map = new GalaxyChalUI(menu);
        var help = Kit.HelpButton("bt_Help", () => DialogueManager.Shared.PlayDialogue("DLG_TUTO_CHAL")?.LeaveOnBack(), 76);
        return map.Screen("ui_Galaxy_Chal", "T_GALAXY_CHAL", help.At(-872, 360), GalaxyPointUI.Build().At(-540, -470)).Add(map);
    }

    /// <summary>The whole ring fits on the screen, and so it opens centred, the next challenge or the one just won among the rest.</summary>
    public override void Pop()
    {
        base.Pop();
        MoveMapToDestPos(RingCentre.X);
    }

    public override void Close()
    {
        base.Close();
        galaxyMenuUI.Pop();
    }

    // Clockwise from the top, like the hours.
    static IEnumerable<(RawData_Stage, Vector2)> Ring()
    {
        var challenges = LocalDataManager.Shared.GetAllStageData_Chal();
        foreach (var challenge in challenges)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * challenge.index / challenges.Count);
            if (LocalDataManager.Shared.GetStageData(challenge.id) is { } stage)
                yield return (stage, RingCentre + RingRadii * new Vector2(sin, cos));
        }
    }
}
