namespace Thurible.Game.Battle.Hud;

/// <summary>
/// Lets the player drag the control buttons to places of their own. It works in any scene; in a battle the real buttons follow.
/// </summary>
public sealed class BattleKeyReposition : BasePopup
{
    readonly Dictionary<BattleBtnType, Node> anchors = [];

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static BattleKeyReposition Build()
    {
        var editor = new BattleKeyReposition();
        var window = Kit.Window(Kit.Heading("T_LAYOUT_OPEN"), null,
            Kit.Body("T_LAYOUT_HINT"),
            Kit.Row(
                Kit.Button("T_CANCEL", Tone.Quiet, editor.Close, 300),
                Kit.Button("T_LAYOUT_RESET", Tone.Blue, editor.ResetBtnPos, 300),
                Kit.Button("T_LAYOUT_SAVE", Tone.Go, editor.SaveAndClose, 300)));

        // The window lies on top, so that no button can be dropped over the way out.
        return Kit.Modal("BattleKeyReposition", null, [.. ControlLook.All.Select(editor.Place), window.At(0, 230)]).Add(editor);
    }

    public override void Pop()
    {
        base.Pop();
        SetUpAnchors();
        foreach (var look in ControlLook.All)
        {
            var anchor = anchors[look.Type];

            // The weapon or the partner may have changed since the last time.
            anchor.DeleteChildren();
            anchor.With(
                Kit.Glow(look.Size * 1.7f, Theme.Blue).Pulsing(1.12f),
                look.Picture(look.Size),
                look.KeyCap().At(0, 2 - look.Size / 2));
        }
    }

    /// <summary>Each anchor where the player last saved its button.</summary>
    public void SetUpAnchors()
    {
        foreach (var (type, anchor) in anchors) anchor.Position = Progress.GetBattleBtnPosition(type);
    }

    public override void Close()
    {
        base.Close();
        BattleUIManager.Current?.SetUpBtnPositionByPlayerData();
    }

    void SaveAndClose()
    {
        foreach (var (type, anchor) in anchors) Progress.SaveBattleBtnPosition(type, anchor.Position);
        Close();
    }

    void ResetBtnPos()
    {
        foreach (var type in anchors.Keys) Move(type, Vector2.Zero);
    }

    void Move(BattleBtnType type, Vector2 position)
    {
        anchors[type].Position = position;
        BattleUIManager.Current?.UpdateBtnPosition(type, position);
    }

    // Off the screen a button would answer neither the pointer nor its key.
    static Vector2 OnScreen(ControlLook look, Vector2 fromHome)
    {
        var reach = (Canvas.Size - new Vector2(look.Size)) / 2;
        return Vector2.Clamp(fromHome, -reach - look.Home, reach - look.Home);
    }

    Node Place(ControlLook look)
    {
        var anchor = new HitArea { Size = new(look.Size), Round = true, TakesDrags = true }.OnNode($"Anchor_{look.Type}");
        anchor.Dragged.Add(touch => Move(look.Type, OnScreen(look, anchor.Node.Position + touch.Delta)));
        anchors[look.Type] = anchor;
        return new Node("Place", anchor).At(look.Home.X, look.Home.Y);
    }
}
