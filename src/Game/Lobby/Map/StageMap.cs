namespace Thurible.Game.Lobby;

/// <summary>A scrolling map of stages, one of them in focus, and the panel that describes it.</summary>
public abstract class StageMap : BasePopup
{
    // Where a node comes to rest, from the middle of the screen: beside the panel, or as the stage to play next.
    protected const float FocusOffset = -500, NextOffset = -100;

    const float ScrollStrength = 8;

    /// <summary>Empty sky after the painting, so that its last nodes can be scrolled clear of the panel.</summary>
    const float BeyondWidth = 640;

    readonly Widget content;

    protected StageMap(float paintingWidth)
    {
        content = Kit.Group(paintingWidth + BeyondWidth, Canvas.Height).Pivoted(Pivots.Left);
        mapScrollView = Kit.Scroll(Axis.Horizontal, Canvas.Width, Canvas.Height, content).Named("mapScrollView");
        mapScrollView.Clicked.Add(UnFocusStage);
        descPage.onClose.Add(UnHighlightStageButton);
    }

    public StageUI_Desc descPage { get; } = StageUI_Desc.Build();

    public ScrollView mapScrollView { get; }

    public StageUI_StageButton? focusedStageButton { get; private set; }

    protected static PlayerDataManager Progress => PlayerDataManager.Shared;

    public override void Pop()
    {
        base.Pop();
        descPage.ResetPos();
    }

    public override void Close()
    {
        PopupManager.ClosePopupTo(this);
        base.Close();
    }

    public void FocusStage(string stageId)
    {
        UnHighlightStageButton();
        descPage.Pop(stageId);
        HighlightStageButton(stageId);
    }

    /// <summary>Marks the node, if it is on the map shown, and brings it beside the panel.</summary>
    public void HighlightStageButton(string stageId)
    {
        focusedStageButton = FindStageButton(stageId);
        focusedStageButton?.Highlight_On();
        if (ScrollsToFocus) MoveMapToDestStageButton(stageId, FocusOffset);
    }

    /// <summary>Whether a node in focus is brought beside the panel; a map that is all on the screen keeps still under it.</summary>
    protected virtual bool ScrollsToFocus => true;

    public void UnHighlightStageButton()
    {
        focusedStageButton?.Highlight_Off();
        focusedStageButton = null;
    }

    public void OnStageButtonTouched(string stageId)
    {
        UnFocusStage();
        FocusStage(stageId);
    }

    public void UnFocusStage() => PopupManager.ClosePopupTo_Include(descPage);

    /// <summary>The parents of the stage buttons, one to a map, in the order that a search goes through them.</summary>
    protected abstract IEnumerable<Node> StageButtonContainers { get; }

    /// <summary>The first button of that stage among those shown; null when the stage is not on a map that is shown.</summary>
    public StageUI_StageButton? FindStageButton(string stageId)
    {
        foreach (var container in StageButtonContainers)
            if (IsShown(container) && container.Find(stageId, Among.Active)?.Get<StageUI_StageButton>() is { } button) return button;
        return null;
    }

    protected void MoveMapToDestStageButton(string stageId, float offsetX)
    {
        if (FindStageButton(stageId) is { } button) MoveMapToDestPos(button.Node.X - offsetX, button);
    }

    protected void MoveMapToNextStage(E_WorldType world)
    {
        if (Progress.GetFarthestPlayableStage(world) is { } next) MoveMapToDestStageButton(next, NextOffset);
        else MoveMapToDestPos(0);
    }

    /// <summary>A developer's shortcut: every hidden node of every map becomes playable.</summary>
    public virtual void TestRevealAllNodes()
    {
        if (!Config.CheatOn) return;
        foreach (var button in content.Node.FindAll<StageUI_StageButton>(Among.All))
            if (button.clearState == E_ClearState.HIDDEN) button.SetRevealedNode();
    }

    /// <summary>
    /// Brings that X of the map to the middle of the screen, as far as its ends allow; coming to rest on a node, only as near to it as
    /// shows that node whole, and the hero too where an edge of the screen would cut it.
    /// </summary>
    protected void MoveMapToDestPos(float x, StageUI_StageButton? restingOn = null)
    {
        var offset = Math.Clamp(x - Canvas.Width / 2, 0, mapScrollView.MaxOffset);
        if (restingOn is not null) offset = Math.Clamp(KeepingWhole(restingOn, offset), 0, mapScrollView.MaxOffset);
        mapScrollView.SpringTo(offset, ScrollStrength);
    }

    /// <summary>How far a node or the hero kept whole stays from an edge of the screen.</summary>
    const float EdgeMargin = 24;

    // The offset nearest to the one asked for at which the screen holds the node, and the heroes that it would cut, with their margin.
    float KeepingWhole(StageUI_StageButton node, float offset)
    {
        var (from, to) = Across(node, node.Footprint);
        foreach (var container in StageButtonContainers)
            if (IsShown(container))
                foreach (var button in container.FindAll<StageUI_StageButton>(Among.Active))
                    if (button.HeroFootprint is { } hero && Across(button, hero) is var (left, right) && right > offset && left < offset + Canvas.Width
                        && Math.Max(to, right) - Math.Min(from, left) <= Canvas.Width)
                        (from, to) = (Math.Min(from, left), Math.Max(to, right));
        return to - from > Canvas.Width ? offset : Math.Clamp(offset, to - Canvas.Width, from);
    }

    // Where a box drawn around a node lies along the map, with the margin that keeps it off an edge of the screen.
    static (float From, float To) Across(StageUI_StageButton button, Rect box) =>
        (button.Node.X + box.Min.X - EdgeMargin, button.Node.X + box.Max.X + EdgeMargin);

    /// <summary>One map: its painting, the stages' nodes at their places, and under them the paths that join them.</summary>
    /// <param name="containerName">The name of the node that holds the map's stage buttons.</param>
    protected (Node Map, Node StageButtons) AddMap(string name, string containerName, Node painting,
        IEnumerable<(RawData_Stage Stage, Vector2 Place)> route)
    {
        var (paths, nodes) = (new Node("Paths"), new Node(containerName));
        foreach (var (stage, place) in route)
        {
            var button = StageUI_StageButton.Build(stage).At(place.X, place.Y);
            button.OnTouch.Add(OnStageButtonTouched);
            paths.With(button.stageLinkLine);
            nodes.With(button);
        }
        var map = new Node(name, painting, Kit.Prop("map_beyond").At(content.Width - BeyondWidth, 0), paths, nodes);
        content.With(map);
        return (map, nodes);
    }

    // Whether the container and the map it is on are switched on; the screen itself may be closed.
    bool IsShown(Node container)
    {
        for (var node = container; node != content.Node; node = node.Parent!)
            if (!node.Active) return false;
        return true;
    }

    /// <summary>The whole screen, hidden until shown, with <paramref name="controls"/> over the map.</summary>
    protected Node Screen(string name, string titleId, params ReadOnlySpan<Node> controls)
    {
        var shade = Kit.Frame("kit_fade", Canvas.Width, 220).Colored(Theme.Night.Faded(0.75f)).At(0, Canvas.Height / 2 - 110);
        var screen = Kit.Screen(name, titleId, Close, [mapScrollView.FadingIn(), shade, .. controls, descPage]);
        if (Config.CheatOn) screen.With(DeveloperKit.Button("bt_RevealAll", "Reveal all", TestRevealAllNodes).At(-700, 380));
        return screen;
    }

}
