namespace Thurible.Game.Screens.Weapons;

/// <summary>The end of a reveal: all ten prizes, and the offer of ten more.</summary>
/// <param name="againTextId">The caption of the offer, which names what it draws.</param>
public abstract class GachaSummary<TPrize>(int price, string againTextId) : BasePopup
{
    // A key held through the earlier stages should not close this one unseen.
    const float SecondsBeforeClosing = 0.2f;

    readonly Amount ownDia = Kit.Amount(Config.TexName_Dia, 38).Named("OwnDia");
    readonly Node costMinusAnim = Kit.Value($"-{price}", 44).Colored(Theme.Red).Hidden();
    readonly TapGuard guard = TapGuard.Build();
    CostButton drawAgain = null!;
    Action setUi = null!;
    float pastTime;

    protected GachaTile[] Tiles { get; } = [.. Enumerable.Range(0, Config.Gacha_Wep_Count).Select(GachaTile.Build)];

    protected static PlayerDataManager Progress => PlayerDataManager.Shared;

    protected IReadOnlyList<TPrize> Prizes { get; private set; } = [];

    public void Pop(IReadOnlyList<TPrize> prizes)
    {
        costMinusAnim.Active = false;
        RefreshUI(prizes);
        Pop();
    }

    public override void Close()
    {
        if (pastTime > SecondsBeforeClosing) base.Close();
    }

    /// <param name="setUiWithPrizes">Gives the tiles the prizes of the draw shown.</param>
    protected Node Layout(string name, Action setUiWithPrizes)
    {
        setUi = setUiWithPrizes;
        drawAgain = Kit.CostButton(againTextId, Config.TexName_Dia, Tone.Gold, ReGacha, 380).Named("DrawAgain");
        drawAgain.Readiness = CanPay;
        Balances.WatchWhileOpen(this, ShowPurse);
        Tween.Position(costMinusAnim, new(60, -50), new(60, -110), 0.9f).WhenShown();
        Tween.Alpha(costMinusAnim, 1, 0, 0.9f, Ease.In).WhenShown();
        // The panel reaches far enough down that a name on two lines in the lower row keeps off its trim.
        return WeaponKit.Stage(name, null,
            Kit.Panel(1500, 760).At(0, 25).PoppingIn(),
            Kit.Ribbon(Kit.Heading("T_WEP_DRAW_RESULT"), 640).At(0, 404),
            Kit.Grid(276, 334, 5).At(0, 14).With([.. Tiles.Select(tile => new Node("Place", tile))]),
            Kit.Pill(260, 68).At(780, 470).With(ownDia, costMinusAnim),
            Kit.Row(Kit.Button("T_OK", Tone.Go, Close, 380, 124), drawAgain).At(0, -444),
            guard);
    }

    /// <summary>Whether <see cref="PayAndDraw"/> would go ahead.</summary>
    protected abstract bool CanPay();

    /// <returns>Null when the draw is refused.</returns>
    protected abstract IReadOnlyList<TPrize>? PayAndDraw();

    protected override void OnUpdate() => pastTime += Time.Delta;

    void ReGacha()
    {
        if (PayAndDraw() is not { } prizes) return;
        costMinusAnim.Active = false;
        costMinusAnim.Active = true;
        guard.Raise();
        RefreshUI(prizes);
    }

    /// <summary>Gives each tile its prize afresh, shown again so that it appears again; the tiles left over are hidden.</summary>
    protected void RestartTiles(Action<GachaTile, TPrize> fill)
    {
        foreach (var (index, tile) in Tiles.Index())
        {
            tile.Node.Active = false;
            if (index >= Prizes.Count) continue;
            fill(tile, Prizes[index]);
            tile.Node.Active = true;
        }
    }

    void RefreshUI(IReadOnlyList<TPrize> prizes)
    {
        (Prizes, pastTime) = (prizes, 0);
        setUi();
        ShowPurse();
    }

    /// <summary>The rubies held, and the price in red while they fall short; again whenever a currency changes.</summary>
    void ShowPurse()
    {
        ownDia.Show(Progress.dia);
        drawAgain.Cost.Show(price, Progress.CheckDiaEnough(price));
    }
}
