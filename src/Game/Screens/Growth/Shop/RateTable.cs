namespace Thurible.Game.Screens.Growth;

/// <summary>The chances of a draw, read from the very weights that it is drawn with.</summary>
static class RateTable
{
    const float TextShare = 0.5f;

    public static Strip OfWeapons(E_GachaType draw, float width, float rowHeight) => Of(draw, width, rowHeight, bucket =>
    {
        var stars = TierStars.Build(rowHeight * 0.66f);
        stars.ShowWeaponTier(bucket + 1);
        return stars.Node.Require<Grid>();
    });

    public static Strip OfCompanions(float width, float rowHeight) => Of(E_GachaType.PET, width, rowHeight,
        tier => Kit.Text($"T_RATE_PET_{tier}", rowHeight * TextShare, width * 0.66f));

    static Strip Of(E_GachaType draw, float width, float rowHeight, Func<int, Widget> outcome)
    {
        var table = Kit.Column(0, Kit.Text("T_RATE_TITLE", rowHeight * 0.6f, width).Colored(Theme.Gold)).Named("Rates");
        foreach (var (bucket, _) in TextGachaPercent.RatesOf(draw).Index().Reverse().Where(entry => entry.Item > 0))
        {
            table.With(Kit.Group(width, rowHeight,
                outcome(bucket).Pivoted(Pivots.Left).At(-width / 2, 0),
                TextGachaPercent.Build(draw, bucket + 1, rowHeight * TextShare).Pivoted(Pivots.Right).At(width / 2, 0),
                Kit.Rule(width).At(0, -rowHeight / 2)));
        }
        return table;
    }
}
