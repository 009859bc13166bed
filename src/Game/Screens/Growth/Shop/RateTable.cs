namespace Thurible.Game.Screens.Growth;

/// <summary>The chances of a draw, read from the very weights that it is drawn with.</summary>
static class RateTable
{
    const float TextShare = 0.5f, HeaderShare = 0.4f, TenthColumnShare = 0.26f;

    /// <summary>
    /// Beside a ten-draw, whose tenth weapon is of a tier it promises: the chances of each of the first nine, which a single draw has
    /// too, and those of the tenth.
    /// </summary>
    public static Strip OfWeapons(E_GachaType draw, float width, float rowHeight)
    {
        var tenthX = width / 2;
        var eachX = tenthX - width * TenthColumnShare;
        Node Heading(string textId, float x) =>
            Kit.Text(textId, rowHeight * HeaderShare, width * TenthColumnShare).Colored(Theme.Mist).Pivoted(Pivots.Right).At(x, 0);
        var header = Kit.Group(width, rowHeight * 0.6f, Heading("T_RATE_FIRST_NINE", eachX), Heading("T_RATE_TENTH", tenthX));
        return Of(width, rowHeight, TextGachaPercent.RatesOf(draw), header, bucket =>
        {
            var stars = TierStars.Build(rowHeight * 0.66f);
            stars.ShowWeaponTier(bucket + 1);
            return [stars.Node.Require<Grid>().Pivoted(Pivots.Left).At(-width / 2, 0),
                TextGachaPercent.Build(draw, bucket + 1, rowHeight * TextShare).Pivoted(Pivots.Right).At(eachX, 0).Named("FirstNine"),
                TextGachaPercent.Build(draw, bucket + 1, rowHeight * TextShare, PlayerDataManager.GuaranteedTier)
                    .Pivoted(Pivots.Right).At(tenthX, 0).Named("Tenth")];
        });
    }

    public static Strip OfCompanions(float width, float rowHeight) =>
        Of(width, rowHeight, TextGachaPercent.RatesOf(E_GachaType.PET), header: null, tier =>
            [Kit.Text($"T_RATE_PET_{tier}", rowHeight * TextShare, width * 0.66f).Pivoted(Pivots.Left).At(-width / 2, 0),
                TextGachaPercent.Build(E_GachaType.PET, tier + 1, rowHeight * TextShare).Pivoted(Pivots.Right).At(width / 2, 0)]);

    /// <summary>Under the title and the columns' heading, a row for each outcome that the weights can give, the rarest first.</summary>
    static Strip Of(float width, float rowHeight, int[] weights, Node? header, Func<int, Node[]> row)
    {
        var table = Kit.Column(0, Kit.Text("T_RATE_TITLE", rowHeight * 0.6f, width).Colored(Theme.Gold)).Named("Rates");
        if (header is not null) table.With(header);
        foreach (var (bucket, _) in weights.Index().Reverse().Where(entry => entry.Item > 0))
            table.With(Kit.Group(width, rowHeight, [.. row(bucket), Kit.Rule(width).At(0, -rowHeight / 2)]).Named($"Tier{bucket + 1}"));
        return table;
    }
}
