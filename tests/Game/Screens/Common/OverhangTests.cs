using Thurible.Workshop;
using Thurible.Workshop.Shots;

namespace Thurible.Tests.Game.Screens.Common;

public class OverhangTests
{
    public static TheoryData<string> Areas() => [.. AreaNames()];

    static IEnumerable<string> AreaNames() => ShotList.All.Select(shot => shot.Name.Split('-')[0]).Distinct();

    /// <summary>
    /// Each area once more in one of the other languages, taken in turn, so that every language has its share of the screens and the
    /// whole stays quick.
    /// </summary>
    public static TheoryData<string, string> AreasInTurnOfLanguages()
    {
        var others = CampNoticeTests.Languages.Skip(1).ToArray();
        return [.. AreaNames().Select((area, index) => (area, others[index % others.Length]))];
    }

    /// <summary>Every shot of an area, in a wide, the smallest and a square window.</summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void Nothing_is_drawn_past_its_frame_or_the_screen_and_no_two_marks_touch(string area) => Check(area, "en");

    [Theory]
    [MemberData(nameof(AreasInTurnOfLanguages))]
    public void Nothing_is_drawn_past_its_frame_in_another_language_either(string area, string language) => Check(area, language);

    static void Check(string area, string language)
    {
        var faults = new List<string>();
        foreach (var shot in ShotList.All.Where(shot => shot.Name.Split('-')[0] == area))
        {
            using var game = TestGame.Start(shot.Setup with { Language = language });
            shot.Stage(game);
            faults.AddRange(Overhangs.Of(game).Select(fault => $"{shot.Name}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
