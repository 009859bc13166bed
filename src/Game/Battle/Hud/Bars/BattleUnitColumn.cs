/*
 * Marks a formation cell with four corner squares and a centre one, all placed in world units.
 * SetSizeAndCamp does the placing and colouring; waking and disabling both call it with one row
 * and no camp, so a column that is taken up again does not show its last holder.
 */
namespace Thurible.Game.Battle.Hud;

/// <summary>The corners of a formation cell on the ground, slanted with the lane, coloured by the camp that holds it.</summary>
public sealed class BattleUnitColumn : Component
{
    public const string TemplatePath = "Prefabs/UI/INGAME/BattleUnitColumn";
    public const string PoolName = "BattleUnitColumn";

    const float pos_shortX = 0.7f, pos_longX = 1.45f, pos_Y = 0.74f;
    const float MarkSize = 16;

    static readonly Color AllyColor = new(1, 0.5411765f, 0.05882353f), EnemyColor = new(0.23921569f, 0.6745098f, 1);

    readonly Image LT = Mark(), RT = Mark(), LB = Mark(), RB = Mark(), Center = Mark();

    public static Node Build()
    {
        var column = new BattleUnitColumn();
        return column.OnNode(PoolName).With(column.LT, column.RT, column.LB, column.RB, column.Center).Scaled(BattleHpBar.WorldScale);
    }

    /// <param name="size">The rows that the unit spans; 1 for an empty row.</param>
    public void SetSizeAndCamp(int size, Camp camp)
    {
        // At size 1 the top edge runs from -1.45 to 0.7 and the bottom edge from -0.7 to 1.45, so
        // both are 2.15 wide and the bottom lies 0.75 further right. Size stretches both axes
        // alike, which keeps the slant.
        Place(LT, -pos_longX * size, pos_Y * size);
        Place(RT, pos_shortX * size, pos_Y * size);
        Place(LB, -pos_shortX * size, -pos_Y * size);
        Place(RB, pos_longX * size, -pos_Y * size);
        var color = camp switch
        {
            Camp.ALLY => AllyColor,
            Camp.ENEMY => EnemyColor,
            _ => Color.White,
        };
        foreach (var mark in (ReadOnlySpan<Image>)[LT, RT, LB, RB, Center]) mark.Color = color;
        Center.Node.Active = camp != Camp.NONE;
    }

    protected override void OnWake() => SetSizeAndCamp(1, Camp.NONE);

    protected override void OnDisable() => SetSizeAndCamp(1, Camp.NONE);

    static Image Mark() => new Image { Solid = true, Size = new(MarkSize, MarkSize) }.OnNode("mark");

    /// <summary>
    /// Dividing undoes the scale that Build gives the column: 0.7 becomes 56 in its layout and
    /// shows as 0.7 in the world.
    /// </summary>
    static void Place(Image mark, float x, float y) => mark.Node.Position = new Vector2(x, y) / BattleHpBar.WorldScale;
}
