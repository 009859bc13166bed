namespace Thurible.Game.Screens.Weapons;

/// <summary>The summary of a companion draw. A prize is a companion's id, for its pieces, or empty for censers.</summary>
public sealed class PetGacha_Success_After() : GachaSummary<string>(Config.GachaPrice_Dia_Pet)
{
    static readonly Color CenserAmount = Color.Hex(0xdbd475);

    public static PetGacha_Success_After Build()
    {
        var summary = new PetGacha_Success_After();
        foreach (var (index, tile) in summary.Tiles.Index()) tile.Tapped.Add(() => Explain(summary.Prizes[index], tile.Node.WorldPosition));
        return summary.Layout("PetSummary").Add(summary);
    }

    protected override void Fill(GachaTile tile, string prize)
    {
        tile.PieceMark.Active = prize != "";
        if (prize != "" && LocalDataManager.Shared.GetCompanionData(prize) is { } pet)
        {
            var chest = Chest.OfPet(pet.tier);
            tile.Show(pet.face, pet.name, chest.IsRare ? Config.FrameTex_Legendary : Config.FrameTex_Rare, chest.Light, chest.IsRare);
            tile.amountLabel.Colored(Color.White).ShowNumber(Config.PetGacha_Piece_RewardAmount);
            return;
        }
        var censer = LocalDataManager.Shared.GetItemTypeData(ItemType.CENSER)!;
        tile.Show(censer.texture, censer.name, "ui_frame_item_green", Color.Clear, sparkles: false);
        tile.amountLabel.Colored(CenserAmount).ShowNumber(Progress.GetCenserIncreasedByPerk(Config.PetGacha_Censer_RewardAmount));
    }

    protected override IReadOnlyList<string>? PayAndDraw() =>
        Progress.UseDia(Config.GachaPrice_Dia_Pet) ? Progress.PetGacha10(reveal: false) : null;

    static void Explain(string prize, Vector2 position)
    {
        if (prize == "") Tooltips.Shared.PopupItemTypeDesc(ItemType.CENSER, position);
        else Tooltips.Shared.PopupPieceDesc(prize, position);
    }
}
