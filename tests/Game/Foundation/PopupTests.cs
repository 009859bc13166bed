/*
 * Checks how PopupManager stacks popups and passes on notices. Popups come from Hidden, join the
 * stack through Pop and leave it through Close, the back key or a bulk close. Notices are read
 * from a NoticeRecorder, which has to be installed before a toast is sent. The manager is shared,
 * so every test runs in a game of its own that Dispose ends.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Foundation;

public sealed class PopupTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_from_the_top_and_then_opens_the_default_popup()
    {
        var (lower, upper, fallback) = (Hidden<BasePopup>(), Hidden<BasePopup>(), Hidden<BasePopup>());
        PopupManager.Shared.ResetWithDefaultPopup(fallback);
        lower.Pop();
        upper.Pop();
        // A second Pop of an open popup must not stack it twice, or a single back key would not be
        // enough to close it.
        upper.Pop();
        (bool, bool, bool) AfterBack()
        {
            game.Press(Key.Back).Step();
            return (lower.Node.Active, upper.Node.Active, fallback.Node.Active);
        }

        var curtain = new Node("Curtain").Add<BackKeyGuard>();
        game.Place(curtain);
        // While the guard is active it takes the key and nothing closes. Once it is hidden, three
        // presses close the upper popup, close the lower one and, with the stack empty, open the
        // default.
        Assert.Equal((true, true, false), AfterBack());
        curtain.Node.Active = false;
        Assert.Equal((true, false, false), AfterBack());
        Assert.Equal((false, false, false), AfterBack());
        Assert.Equal((false, false, true), AfterBack());
    }

    [Fact]
    public void A_close_listener_hears_one_close()
    {
        var (popup, heard) = (Hidden<BasePopup>(), 0);
        popup.OnClose.Add(() => heard++);
        for (var i = 0; i < 2; i++)
        {
            popup.Pop();
            popup.Close();
        }
        // The second round of Pop and Close is silent because a listener is dropped after the
        // close it has heard.
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_bulk_close_ends_though_popups_refuse_or_open_others()
    {
        var (kept, reopening, stubborn, sequel) = (Hidden<BasePopup>(), Hidden<BasePopup>(), Hidden<Stubborn>(), Hidden<BasePopup>());
        foreach (var popup in new[] { kept, reopening, stubborn }) popup.Pop();
        // Closing this popup opens another in the middle of the bulk close, so the stack grows
        // while it is being cleared.
        reopening.OnClose.Add(sequel.Pop);

        PopupManager.ClosePopupTo(kept);

        Assert.Same(kept, PopupManager.Top);
        // The stubborn popup is switched off although its Close does nothing, so the bulk close
        // cannot rely on Close alone. A loop that waited for it would not end.
        Assert.DoesNotContain([reopening, stubborn, sequel], popup => popup.Node.Active);
    }

    [Fact]
    public void Popups_and_notices_go_with_their_scene_but_an_error_waits_for_the_next()
    {
        var old = NoticeRecorder.Install();
        Hidden<BasePopup>().Pop();
        game.World.Scenes.Register("Next", () => new(new("Next")));
        game.LoadScene("Next");

        // No board exists in the new scene. The toast is lost, while the error is kept for the
        // next board and handed over once, so the second recorder stays empty.
        PopupManager.Shared.CreatePopup_NotEnoughGold();
        PopupManager.Shared.CreatePopup_ErrorExit("001");

        Assert.Null(PopupManager.Top);
        Assert.Empty(old.Toasts);
        Assert.Equal(["001"], NoticeRecorder.Install().Errors);
        Assert.Empty(NoticeRecorder.Install().Errors);
    }

    [Fact]
    public void A_gain_is_written_in_the_colour_of_its_currency_and_a_refusal_as_an_error()
    {
        var board = NoticeRecorder.Install();
        var notices = PopupManager.Shared;
        notices.CreatePopup_GetGold(550);
        notices.CreatePopup_GetDia(550, doubled: true);
        notices.CreatePopup_GetCenser(30);
        notices.CreatePopup_NotEnoughDia();
        // Characters 1 to 6 of the content are the colour code, between one opening and one
        // closing character. Censer shares the colour of gold.
        Assert.Equal([Config.Color_GoldCoin, Config.Color_RedDia, Config.Color_GoldCoin, Config.Color_RedError],
            board.Toasts.Select(toast => toast.Content[1..7]));
    }

    [Fact]
    public void A_doubled_gain_is_written_alike_in_every_currency()
    {
        var board = NoticeRecorder.Install();
        var notices = PopupManager.Shared;
        notices.CreatePopup_GetGold(21200, doubled: true);
        notices.CreatePopup_GetDia(21200, doubled: true);
        notices.CreatePopup_GetCenser(21200, doubled: true);
        // Past the colour of its currency.
        var written = Assert.Single(board.Toasts.Select(toast => toast.Content[8..]).Distinct());
        // Single has already shown that the three texts are identical after the colour, so
        // checking one for the grouped amount and the multiplier covers them all.
        Assert.Contains(Texts.Format("T_GET_EX", "21,200") + " " + Texts.Format("T_GET_MULT", 2), written);
    }

    [Fact]
    public void The_listing_names_each_open_popup_from_the_bottom()
    {
        var (lower, upper) = (Hidden<BasePopup>(), Hidden<BasePopup>());
        (lower.Node.Name, upper.Node.Name) = ("ui_Lower", "ui_Upper");
        lower.Pop();
        upper.Pop();
        // The listing is written as errors, so they have to be announced first.
        game.ExpectError(":ui_");
        PopupManager.PrintPopupList();
        var listing = game.Logged.Where(line => line.Contains(":ui_")).ToList();
        Assert.Equal(2, listing.Count);
        Assert.True(listing[0].EndsWith("0:ui_Lower") && listing[1].EndsWith("1:ui_Upper"), string.Join(" / ", listing));
    }

    /// <summary>
    /// The popup starts switched off, so that being active later shows it was opened.
    /// </summary>
    static T Hidden<T>() where T : BasePopup, new()
    {
        var popup = new Node("Popup") { Active = false }.Add<T>();
        popup.Node.SetParent(null);
        return popup;
    }

    sealed class Stubborn : BasePopup
    {
        public override void Close() { }
    }
}
