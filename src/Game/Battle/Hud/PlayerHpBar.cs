namespace Thurible.Game.Battle.Hud;

/// <summary>
/// The hero's health in cells: a heart for each full one, and a gauge for the top one, drawn over the colour of the next.
/// </summary>
public sealed class PlayerHpBar : Component
{
    const float Left = 52, BarY = 22, BarHeight = 52, Inset = 8;
    const float ShortestBar = 300, LongestBar = 590;
    const float CellSize = 36;

    static readonly Color[] Colors = [.. Config.Color_HPColors.Select(digits => digits.ParseColor_Hex())];
    static readonly Color Wound = Color.Hex(0xf0323c);

    readonly Image track = Kit.Pill(0, BarHeight).Pivoted(Pivots.Left).At(Left - 40, BarY);
    readonly Image remainHpGuage_Back = Gauge(Color.White), remainHpGuage = Gauge(Color.White).Named("remainHpGuage");
    readonly Image damagedHpGuage_Red_Under = Gauge(Wound), damagedHpGuage_Red_Front = Gauge(Wound);
    readonly Label hpText = Kit.Value("", 28).Pivoted(Pivots.Right).Named("hpText");
    readonly Grid hpCellGrid = Kit.Grid(CellSize, CellSize).Pivoted(Pivots.Left).At(Left + 20, -24).Named("hpCellGrid");
    readonly List<BattleHpCell> hpCellList = [];
    float curHpRate_Damage;

    // The health left lies in front of the trail of a wound, which would else hide it just when it runs low.
    Node[] Gauges => [remainHpGuage_Back, damagedHpGuage_Red_Under, damagedHpGuage_Red_Front, remainHpGuage];

    public static PlayerHpBar Build()
    {
        var bar = new PlayerHpBar();
        var portrait = new Node("Portrait", Kit.Icon("hud_rim", 136), Kit.Icon("hud_face_dusk", 136), Kit.Icon("f_player", 104));
        return bar.OnNode("playerHpUI").With(bar.track).With(bar.Gauges).With(bar.hpText, bar.hpCellGrid, portrait);
    }

    /// <param name="hpRate">Health in cells. Past the last colour, all but the first come round again.</param>
    public static int GetHpGuageColorIndex(float hpRate)
    {
        var index = (int)hpRate;
        if (index >= Colors.Length) index = 1 + (index - Colors.Length) % (Colors.Length - 1);
        return hpRate > 0 && float.IsInteger(hpRate) ? index - 1 : index;
    }

    public void SetUpHpGuageLength(int maxHp)
    {
        var width = float.Lerp(ShortestBar, LongestBar, Math.Min(1, (float)maxHp / Config.HpCellCapacity));
        foreach (var gauge in Gauges) gauge.Require<Image>().Width = width;
        track.Width = width + 40 + Inset;
        hpText.At(Left + width - 14, BarY);
        var cells = maxHp / Config.HpCellCapacity;
        for (var i = 0; i < cells; i++)
        {
            hpCellList.Add(BattleHpCell.Build(CellSize));
            hpCellGrid.With(hpCellList[^1]);
        }
        hpCellGrid.Cell = new(Math.Min(CellSize, (width - 30) / Math.Max(1, cells)), CellSize);
    }

    public void UpdateMainHpBar(int hp, int maxHp)
    {
        hp = Math.Max(0, hp);
        var rate = (float)hp / Math.Min(maxHp, Config.HpCellCapacity);
        var cells = (int)rate;
        hpText.ShowNumber(hp);
        remainHpGuage.Fill = rate > 0 && rate == cells ? 1 : rate - cells;
        SetPlayerHpColor(rate);
        LitIcon.LightFirst(hpCellList, cells);

        // The trail of a wound falls by one cell a second.
        curHpRate_Damage = Math.Clamp(curHpRate_Damage - Time.Delta, rate, cells + 2);
        damagedHpGuage_Red_Under.Fill = Math.Min(1, curHpRate_Damage - cells);
        damagedHpGuage_Red_Front.Fill = Math.Max(0, curHpRate_Damage - cells - 1);
    }

    /// <summary>The top cell's colour over that of the one below it.</summary>
    public void SetPlayerHpColor(float curHpRate)
    {
        var cells = (int)curHpRate;
        remainHpGuage.Color = Colors[GetHpGuageColorIndex(curHpRate)];
        remainHpGuage_Back.Node.Active = cells > 0;
        if (cells > 0) remainHpGuage_Back.Color = Colors[GetHpGuageColorIndex(curHpRate - 1)];
    }

    static Image Gauge(Color color) => Kit.Frame("kit_fill", 0, BarHeight - 2 * Inset).Colored(color).Pivoted(Pivots.Left).At(Left, BarY);
}
