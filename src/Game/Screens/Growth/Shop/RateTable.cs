namespace Thurible.Game.Screens.Growth;

/// <summary>The chances of a draw, read from the very weights that it is drawn with.</summary>
static class RateTable
{
    const float TextShare = 0.5f;

    public static Strip OfWeapons(int[] weights, float width, float rowHeight) => Of(weights, width, rowHeight, bucket =>
    {
        var stars = TierStars.Build(rowHeight * 0.66f);
        stars.ShowWeaponTier(bucket + 1);
        return stars.Node.Require<Grid>();
    });

    public static Strip OfCompanions(float width, float rowHeight) => Of(Config.PetGachaRatePerTier10k, width, rowHeight,
        tier => Kit.Text($"T_RATE_PET_{tier}", rowHeight * TextShare, width * 0.66f));

    static Strip Of(int[] weights, float width, float rowHeight, Func<int, Widget> outcome)
    {
        var table = Kit.Column(0, Kit.Text("T_RATE_TITLE", rowHeight * 0.6f, width).Colored(Theme.Gold)).Named("Rates");
        foreach (var (bucket, weight) in weights.Index().Reverse().Where(entry => entry.Item > 0))
        {
            var chance = TextFormatter.Format(1000 * weight / weights.Sum() / 10f, TextFormatType.Percent);
            table.With(Kit.Group(width, rowHeight,
                outcome(bucket).Pivoted(Pivots.Left).At(-width / 2, 0),
                Kit.Value(chance, rowHeight * TextShare).Pivoted(Pivots.Right).At(width / 2, 0),
                Kit.Rule(width).At(0, -rowHeight / 2)));
        }
        return table;
    }
}
