/*
 * Sums up a companion draw and offers another, supplying the base class with the price check, the
 * paid draw and the filling of the tiles.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The summary of a companion draw. A prize is a companion's id, for its pieces, or empty for censers.</summary>
public sealed class PetGacha_Success_After() : GachaSummary<string>(Config.GachaPrice_Dia_Pet, "T_WEP_DRAW_AGAIN")
{
    public static PetGacha_Success_After Build()
    {
        var summary = new PetGacha_Success_After();
        // The prize is looked up by index at the tap, not at the build, so one handler serves
        // whatever prizes the summary then holds.
        foreach (var (index, tile) in summary.Tiles.Index()) tile.Tapped.Add(() => Explain(summary.Prizes[index], tile.Node.WorldPosition));
        return summary.Layout("PetSummary", summary.SetUiWithPets).Add(summary);
    }

    public void SetUiWithPets() => RestartTiles((tile, pet) => tile.SetPetInfo(pet));

    protected override bool CanPay() => Progress.CheckDiaEnough(Config.GachaPrice_Dia_Pet);

    /// <summary>
    /// The draw is made only once UseDia has taken the price; null tells that nothing was drawn.
    /// </summary>
    protected override IReadOnlyList<string>? PayAndDraw() =>
        Progress.UseDia(Config.GachaPrice_Dia_Pet) ? Progress.PetGacha10(reveal: false) : null;

    static void Explain(string prize, Vector2 position)
    {
        if (prize == "") Tooltips.Shared.PopupItemTypeDesc(ItemType.CENSER, position);
        else Tooltips.Shared.PopupPieceDesc(prize, position);
    }
}
