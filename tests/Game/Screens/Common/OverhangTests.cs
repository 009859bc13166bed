using Thurible.Workshop;
using Thurible.Workshop.Shots;

namespace Thurible.Tests.Game.Screens.Common;

public class OverhangTests
{
    public static TheoryData<string> Areas() => [.. ShotList.All.Select(shot => shot.Name.Split('-')[0]).Distinct()];

    /// <summary>Every shot of an area, in a wide, the smallest and a square window.</summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void Nothing_is_drawn_past_its_frame_or_the_screen_and_no_two_marks_touch(string area)
    {
        var faults = new List<string>();
        foreach (var shot in ShotList.All.Where(shot => shot.Name.Split('-')[0] == area))
        {
            using var game = TestGame.Start(shot.Setup);
            shot.Stage(game);
            faults.AddRange(Overhangs.Of(game).Select(fault => $"{shot.Name}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
