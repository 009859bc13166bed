/*
 * Plays the reveal of a draw, then passes control to one of two callbacks. Build makes the boxes
 * once; each Pop refills them, stores the callbacks and runs RevealBoxesProc, which ends by
 * setting IsRevealedAll. That flag is the active state of the clickOn node, so it has no field of
 * its own. Close runs whatever next then holds.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The ten chests of a draw, of weapons or of companions, appearing one after another. A click hurries them.</summary>
public sealed class Gacha_Success_Pre : BasePopup
{
    const float SecondsApart = 0.2f, SecondsToSettle = 0.5f;

    readonly Gacha_Success_BoxReveal[] boxList =
        [.. Enumerable.Range(0, Config.Gacha_Wep_Count).Select(_ => Gacha_Success_BoxReveal.Build())];
    readonly Node clickOn = WeaponKit.ClickOn(-440);
    int count;
    Action next = null!, skipTo = null!;

    bool IsRevealedAll { get => clickOn.Active; set => clickOn.Active = value; }

    public static Gacha_Success_Pre Build()
    {
        var stage = new Gacha_Success_Pre();
        var places = Kit.Grid(320, 330, 5).At(0, 20).With([.. stage.boxList.Select(box => Place(box))]);
        return WeaponKit.Stage("GachaBoxes", stage.Skip, places, stage.clickOn,
            WeaponKit.Skip(stage.SkipToAfterScene), WeaponKit.Afterglow()).Add(stage);
    }

    /// <param name="then">Follows the popup.</param>
    /// <param name="summary">Follows it instead when the player skips.</param>
    public void Pop(IReadOnlyList<Chest> chests, Action then, Action summary)
    {
        (count, next, skipTo, IsRevealedAll) = (chests.Count, then, summary, false);
        foreach (var (index, box) in boxList.Index())
        {
            // With fewer chests than boxes, the rest get the default value, and Take(count) leaves
            // them out of both the timed and the hurried reveal.
            box.SetBoxTier(chests.ElementAtOrDefault(index));
            box.ResetBox();
        }
        Pop();
        Run(RevealBoxesProc());
    }

    public override void Close()
    {
        base.Close();
        next();
    }

    static Node Place(Node box) => new("Place", Kit.Glow(340, 90, Theme.Night).At(0, -92), box);

    /// <summary>
    /// Ten chests take 10 × 0.2 + 0.5 = 2.5 seconds before a click closes the popup instead of
    /// hurrying it.
    /// </summary>
    IEnumerator<Wait> RevealBoxesProc()
    {
        foreach (var box in boxList.Take(count))
        {
            box.StartAppearAnim();
            yield return Wait.Seconds(SecondsApart);
        }
        yield return Wait.Seconds(SecondsToSettle);
        IsRevealedAll = true;
    }

    void Skip()
    {
        if (IsRevealedAll)
        {
            Close();
            return;
        }
        // Otherwise the routine would go on to start the appearing animation on boxes already
        // revealed.
        StopAllRoutines();
        foreach (var box in boxList.Take(count)) box.RevealBoxImmediately();
        IsRevealedAll = true;
        SoundManager.Shared.PlaySfx("Wind_Dust");
        SoundManager.Shared.PlaySfx("UI_Check");
    }

    void SkipToAfterScene()
    {
        // Close runs next, so the swap has to come first; the following Pop sets next anew.
        next = skipTo;
        Close();
    }
}
