/*
 * Builds one row per technology, stacked in a panel whose node carries this component, with each
 * row's button calling ClickUpgradeBtn for its own technology.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class UpgradeUI_RightContents
{
    public readonly Node LvNodeAnchor, AtkNodeAnchor, HPNodeAnchor, CritNodeAnchor, CounterNodeAnchor, GoldNodeAnchor;
    readonly TechRow[] rows;

    UpgradeUI_RightContents()
    {
        // RefreshNodes picks a row by its type's number, so Technology.All must run in the order
        // of TechType.
        rows = [.. Technology.All.Select(tech => TechRow.Build(tech, () => ClickUpgradeBtn(tech.Type)))];
        (LvNodeAnchor, AtkNodeAnchor, HPNodeAnchor, CritNodeAnchor, CounterNodeAnchor, GoldNodeAnchor) =
            (rows[0].NodeAnchor, rows[1].NodeAnchor, rows[2].NodeAnchor, rows[3].NodeAnchor, rows[4].NodeAnchor, rows[5].NodeAnchor);
    }

    public static UpgradeUI_RightContents Build()
    {
        var contents = new UpgradeUI_RightContents();
        var rows = Kit.Column(4, [.. contents.rows.Select((row, index) => row.FadingIn(index * 0.03f))]);
        return Kit.Panel(1384, 890).With(rows).Node.Add(contents);
    }
}
