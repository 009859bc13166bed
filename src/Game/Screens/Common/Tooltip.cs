/*
 * Turns table rows or text ids into a parchment slip beside a point on the screen. Each sealed
 * popup's Pop picks the title, description, picture and effect line and hands them to the shared
 * Show, which fills the rows, places the slip by their size and pops it up. Build must come first,
 * as it puts the rows into the node that placing moves.
 */
namespace Thurible.Game.Screens.Common;

/// <summary>A slip of parchment beside the thing that it explains. Any click closes it.</summary>
public abstract class Tooltip : BasePopup
{
    const float TextWidth = 560, IconSize = 96, Margin = 34, SideGap = 80, EdgeGap = 20;

    readonly Image icon = Kit.Icon(null, IconSize);
    readonly Label effectDescText = Paragraph(Theme.Moss);
    readonly Strip rows;

    protected Tooltip()
    {
        // Starts at the width left beside the icon, 560 - 96 - 16 = 448, the 16 being the row's
        // gap; Show widens it to 560 when there is no icon.
        nameText = Kit.Body(null, TextWidth - IconSize - 16, size: 38).Inked().Pivoted(Pivots.Left);
        rows = Kit.Column(14, Kit.Row(16, icon, nameText), Kit.Rule(TextWidth), effectDescText, descText);
    }

    public Label nameText { get; }

    public Label descText { get; } = Paragraph(Theme.Sepia);

    public static T Build<T>(string name) where T : Tooltip, new()
    {
        var tooltip = new T();
        var slip = Kit.Group(0, 0, Kit.Note(0, 0).Around(tooltip.rows, Margin, Margin), tooltip.rows).PoppingIn();
        return Kit.Layer(name, Layers.Popups, Kit.Shield(tooltip.Close), Kit.Dim(0.3f), slip).Hidden().Add(tooltip);
    }

    protected void Show(string title, string description, string? sprite, Vector2 screenPoint, string effect = "")
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Click);
        (nameText.Text, descText.Text, effectDescText.Text, icon.SpriteName) = (title, description, effect, sprite);
        effectDescText.Node.Active = effect != "";
        icon.Node.Active = sprite is not null;
        nameText.Width = sprite is null ? TextWidth : TextWidth - IconSize - 16;
        // Follows the filling of the rows, because it measures them as they now stand.
        PlaceBeside(screenPoint);
        Pop();
    }

    static Label Paragraph(Color ink) => Kit.Body(null, TextWidth, size: 30).Inked(ink).Pivoted(Pivots.Left);

    void PlaceBeside(Vector2 point)
    {
        var half = rows.Bounds.Size / 2 + new Vector2(Margin);
        // The farthest the slip's centre may lie from the canvas centre. It is held at zero or
        // above, so a slip larger than the canvas is centred and the clamp's bounds never cross.
        var reach = Vector2.Max(Vector2.Zero, Canvas.Size / 2 - half - new Vector2(EdgeGap));
        // Right of the point if the slip fits there, otherwise left. With half.X 314 and reach.X
        // 600, a point at 200 gives 594 and goes right; one at 210 gives 604 and goes left,
        // centred at -184.
        var side = point.X + SideGap + half.X <= reach.X ? 1 : -1;
        rows.Node.Parent!.Position = Vector2.Clamp(point + new Vector2(side * (SideGap + half.X), 0), -reach, reach);
    }
}

public sealed class DescPopup : Tooltip
{
    public void Pop(string titleText, string descText, Vector2 worldPos) => Show(Texts.Get(titleText), Texts.Get(descText), null, worldPos);
}

public sealed class ItemTypeDescPopup : Tooltip
{
    public void Pop(RawData_ItemType item, Vector2 worldPos) => Show(Texts.Get(item.name), Texts.Get(item.desc), item.texture, worldPos);
}

public sealed class CharmDescPopup : Tooltip
{
    public void Pop(RawData_Charm charm, Vector2 worldPos) =>
        Show(Texts.Get(charm.name), Texts.Get(charm.desc), charm.texture, worldPos, Texts.Get(charm.fxDesc));
}

public sealed class PieceDescPopup : Tooltip
{
    /// <summary>
    /// The name is put into a shared title pattern, and the description is the same text for every
    /// companion.
    /// </summary>
    public void Pop(RawData_Companion companion, Vector2 worldPos) =>
        Show(Texts.Format("T_ItemType_PIECE_NAME", Texts.Get(companion.name)), Texts.Get("T_ItemType_PIECE_DESC"),
            companion.face, worldPos);
}

public sealed class SkillDescPopup : Tooltip
{
    public void Pop(RawData_MetaSkill skill, Vector2 worldPos) => Show(Texts.Get(skill.name), Texts.Get(skill.desc), skill.icon, worldPos);
}
