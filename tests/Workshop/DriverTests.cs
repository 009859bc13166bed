/*
 * Checks the test driver itself on small scenes built by hand: that impossible taps, exceptions
 * and logged errors end in a DriverException, that a tap can scroll to its target, and that a
 * captured picture has the right colours. Each test starts from an empty game and puts up only the
 * widgets it needs.
 */
using SkiaSharp;
using Thurible.Workshop;

namespace Thurible.Tests.Workshop;

// Every other test trusts the driver to fail when the game does.
public sealed class DriverTests
{
    [Theory]
    [InlineData("absent", "no such widget")]
    [InlineData("hidden", "is hidden")]
    [InlineData("under", "covered by")]
    public void A_tap_that_a_player_could_not_make_fails_and_says_why(string name, string reason)
    {
        // All three areas have the same size and place, and the one shown last lies on top, so
        // "cover" takes the tap meant for "under".
        using var game = TestGame.Empty().Show(Area("hidden").Hidden(), Area("under"), Area("cover"));
        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Tap(name)).Message);
    }

    [Fact]
    public void A_tap_follows_a_path_and_scrolls_its_widget_into_view()
    {
        using var game = TestGame.Empty();
        // Twenty rows of 100 in a view of 300 put row 17 far below the visible part, and since
        // each row holds a "buy", only the path tells them apart.
        var rows = new Grid(new(100), columns: 1).OnNode("rows")
            .With([.. Enumerable.Range(0, 20).Select(i => new Node($"row{i}", Area("buy")))]);
        game.Show(new ScrollView(Axis.Vertical, rows) { Size = new(300) }.OnNode("list").With(rows)).Tap("row17/buy");
        Assert.Equal("row17", game.World.Widgets.LastClicked?.Node.Parent?.Name);
    }

    [Fact]
    public void Exceptions_and_errors_fail_the_run_unless_expected()
    {
        using var game = TestGame.Empty().ExpectError("foreseen");
        // The posted action runs within the next step, which wraps its exception in the driver's
        // own.
        game.World.Post(() => throw new InvalidOperationException("thrown"));
        Assert.Equal("thrown", Assert.Throws<DriverException>(() => game.Step()).InnerException?.Message);
        // Passes because the message contains "foreseen"; the expectation is a part of the text
        // and not the whole.
        Log.Error("a foreseen error");
        game.Step();
        Log.Error("another");
        Assert.Throws<DriverException>(() => game.Step());
    }

    [Fact]
    public void A_picture_shows_clipping_and_both_blends()
    {
        using var game = TestGame.Empty();
        Image Fill(Color color, Blend blend) => new Image { Solid = true, Size = Canvas.Size, Color = color, Blend = blend }.OnNode("fill");
        var mask = new Widget { Size = new(400), ClipsChildren = true }.OnNode("mask").With(Fill(new(0, 1, 0), Blend.Add));
        using var picture = game.Show(Fill(new(1, 0, 0, 0.2f), Blend.Normal), mask).Capture(160);
        // Red at 0.2 over black gives 0.2 × 255 = 51. The first pixel lies outside the mask and
        // stays so; the second lies inside, where the added green gives 255 and leaves the red as
        // it was.
        Assert.Equal((new SKColor(51, 0, 0), new SKColor(51, 255, 0)), (picture.GetPixel(5, 5), picture.GetPixel(80, 45)));
    }

    static HitArea Area(string name) => new HitArea { Size = new(100) }.OnNode(name);
}
