/*
 * Checks how refusal toasts share the screen: the same message renews the toast already up, while
 * different messages each get their own. The first test presses a button it cannot pay for, the
 * second raises the popups directly.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Common;

public class ToastStackTests
{
    [Fact]
    public void A_refusal_said_again_while_it_is_up_renews_its_toast_instead_of_stacking_a_twin()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.gold = 0).InHub());
        // The presses are about 1.5 seconds apart. The later checks fall some 1.8 and 2.8 seconds
        // after the second press, so a toast timed from the first would already be gone at the
        // earlier one.
        game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("AtkUpgradeBtn").Seconds(1.5f).Tap("AtkUpgradeBtn").Seconds(0.3f);
        var refusal = Texts.Get("T_TOAST_NOT_ENOUGH_GOLD");
        Assert.Single(game.FindAll<ToastPopup>(), toast => toast.Showing?.Content.Contains(refusal) == true);

        // Renewed, it stays up for its whole time from the second press, past the end of the first.
        game.Seconds(1.5f);
        Assert.True(game.Shows(refusal));
        game.Seconds(1);
        Assert.False(game.Shows(refusal));
    }

    [Fact]
    public void Different_toasts_still_stack()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub()).Seconds(1);
        PopupManager.Shared.CreatePopup_Refusal("T_TOAST_NOT_ENOUGH_GOLD", Config.TexName_Gold);
        PopupManager.Shared.CreatePopup_Refusal("T_TOAST_NOT_ENOUGH_CENSER", Config.TexName_Censer);
        game.Seconds(0.3f);
        Assert.Equal(2, game.FindAll<ToastPopup>().Count);
    }
}
