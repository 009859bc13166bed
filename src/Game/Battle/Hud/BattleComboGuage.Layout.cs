/*
 * Lays out the combo counter and measures the room it needs. SetCount writes the count and fills
 * the bars; EnterLevel sets the multiplier, restarts its swell and sizes the flame, then hands
 * Kept to ClearSpot so that a notice can make way.
 */
namespace Thurible.Game.Battle.Hud;

public sealed partial class BattleComboGuage
{
    static readonly Color[] LevelColors = [Theme.Gold, Color.Hex(0xff9a2e), Theme.Red];

    readonly Label comboText = Kit.Value("", 76, 110).Colored(Theme.Gold).Pivoted(Pivots.Right).At(56, 22).Rotated(5).Named("comboText");
    readonly Label comboWord = Kit.Value("", 32, 140).Pivoted(Pivots.Left).At(64, 12).Named("comboWord");
    readonly Label atkMultText = Kit.Value("1.0", 34).At(0, -14).Named("atkMultText");
    /// <summary>
    /// One bar for each level colour, at -4, 76 and 156. CheckBuffChanged gives bar i the count in
    /// tens less i, so 15 hits set 1.5, 0.5 and -0.5.
    /// </summary>
    readonly ProgressBar[] guages = [.. LevelColors.Select((color, i) => Kit.Bar(82, 26, color).At(80 * i - 4, -36))];
    readonly Image flame = Kit.Icon("hud_flame", 140).At(0, 14).Pulsing(FlameSwell, 0.18f);
    readonly Node fireEffect;
    readonly Tween comboTextTween, atkMultTextTween;

    const float CountSwell = 1.45f, MultiplierSwell = 2, FlameSwell = 1.1f;

    BattleComboGuage()
    {
        // These are made here because a field initializer cannot use other instance fields.
        fireEffect = new Node("fireEffect", Kit.Glow(240, LevelColors[1]), flame).Hidden();
        comboTextTween = Tween.Scale(comboText, CountSwell, 1, 0.18f);
        atkMultTextTween = Tween.Scale(atkMultText, MultiplierSwell, 1, 0.35f, Ease.Back);
    }

    /// <summary>What the counter takes of the screen, with its count, its bonus and its flame as large as they swell.</summary>
    public Rect Kept
    {
        get
        {
            var kept = DrawnBox.Of(Node);
            if (kept.IsEmpty) return kept;
            // Measured at the peak of each swell, with the same constants that the tweens use, so
            // the box does not depend on the moment at which it is read.
            foreach (var swelling in (ReadOnlySpan<Rect>)[
                DrawnBox.Swollen(comboText, CountSwell), DrawnBox.Swollen(atkMultText, MultiplierSwell), DrawnBox.Swollen(flame, FlameSwell)])
                if (!swelling.IsEmpty) kept = kept.Union(swelling);
            return kept;
        }
    }

    public static BattleComboGuage Build()
    {
        var combo = new BattleComboGuage();
        var badge = new Node("Multiplier", Kit.Icon("kit_round", 88).At(0, -14), combo.fireEffect, combo.atkMultText).At(-98, 0);
        return combo.OnNode("comboGuageUI").With(badge, combo.comboText, combo.comboWord).With([.. combo.guages]);
    }
}
