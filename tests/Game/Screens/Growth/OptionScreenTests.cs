using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class OptionScreenTests
{
    public static TheoryData<LocaleId> Languages => [.. Enum.GetValues<LocaleId>().Where(locale => locale != LocaleId.NULL)];

    /// <summary>What the cloud needs, and why it could not be had, is told in words: no setting's key and no file's name.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_cloud_is_explained_without_the_names_of_settings_or_files(LocaleId language)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.country = language).InHub())
            .Seconds(0.5f).Tap("bt_Option").Seconds(0.5f);
        Assert.True(game.Shows(Texts.Get("T_GPGS_AUTOSAVE_DESC")));
        var explained = game.Texts.ToList();
        game.Tap("bt_Cloud").Seconds(0.5f);
        Assert.True(game.Shows(Texts.Get("T_GPGS_AUTOSAVE_FAILED")));
        Assert.DoesNotContain(explained.Concat(game.Texts), text => text.Contains("cloudFolder") || text.Contains(".json"));
    }
}
