/*
 * Checks the arithmetic between the window and the game: where the letterboxed picture lies, and
 * how many ticks are due for each picture shown.
 */
using Thurible.Desktop.Shell;

namespace Thurible.Tests.Desktop;

public sealed class ShellTests
{
    /// <summary>
    /// The canvas is 1920 by 1080 with its origin in the middle. At 3440 by 1440 the picture is
    /// 2560 wide, leaving (3440 - 2560) / 2 = 440 on the left; at 960 by 1000 it is 540 high,
    /// leaving 230 above.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(3440, 1440, 440, 0)]
    [InlineData(960, 1000, 0, 230)]
    public void The_corner_of_the_letterboxed_picture_is_the_corner_of_the_canvas(int width, int height, float left, float top) =>
        Assert.Equal(new Vector2(-960, 540), new Letterbox(width, height).ToWidgets(new(left, top)));

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_runs_sixty_ticks_a_second_on_any_display(double hertz)
    {
        // This many pictures last 100 seconds, which should bring 6000 ticks.
        var (pacer, pictures) = (new TickPacer(), (int)(100 * hertz));
        Assert.InRange(Enumerable.Range(0, pictures).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / hertz))), 5998, 6001);
    }

    [Fact]
    public void An_uneven_display_gets_one_tick_a_picture_and_a_long_stall_is_not_made_up()
    {
        var pacer = new TickPacer();
        // Plain adding up would give no tick for the first 0.85, so the pacer has to absorb such
        // jitter.
        for (var i = 0; i < 100; i++) Assert.Equal(1, pacer.Advance(TimeSpan.FromSeconds((i % 2 == 0 ? 0.85 : 1.15) / 60)));
        Assert.Equal(TickPacer.MostTicks, pacer.Advance(TimeSpan.FromSeconds(10)));
        // Of the 600 ticks due, those beyond MostTicks are dropped, not carried over.
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }
}
