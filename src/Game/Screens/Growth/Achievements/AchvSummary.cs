namespace Thurible.Game.Screens.Growth;

/// <summary>The parchment beside a list of achievements: its emblem, a word about it, and how much of it is done.</summary>
public sealed class AchvSummary : Component
{
    const float InnerWidth = 480;

    readonly Label title = Kit.Value("", 48, InnerWidth).Colored(Theme.Gold).At(0, 370);
    readonly Image emblem = Kit.Icon(null, 300).At(0, 140).Bobbing(8, 1.6f);
    readonly Label blurb = Kit.Body(null, InnerWidth, 120, 30).Inked(Theme.Sepia).Named("Blurb").At(0, -110);
    readonly AchvGauge total = AchvGauge.Build(InnerWidth, 50).At(0, -214);

    /// <param name="foot">Shown under the gauge, in a room 150 high.</param>
    public static AchvSummary Build(Node foot)
    {
        var card = new AchvSummary();
        return Kit.Parchment(580, 890)
            .With(Kit.Rays(500, Color.Hex(0xffb63c)).At(0, 140), card.emblem, Kit.Sparkles(380, 320, Color.White).At(0, 140))
            .With(card.title, card.blurb, card.total, foot.At(0, -334)).Named("Summary").Node.Add(card);
    }

    public void Show(AchieveCategory category)
    {
        title.SetLocaleText($"T_ACHV_TITLE_{category}");
        // The daily one tells when the day turns.
        blurb.SetLocaleText($"T_ACHV_BLURB_{category}", LocaleFormats.Now.TimeOf(TimeManager.NextDayOnPlayersClock));
        emblem.SpriteName = $"emblem_{category}";
        total.Show(PlayerDataManager.Shared.GetCount_AchvCleared(category),
            LocalDataManager.Shared.GetAllAchievementDataByType(category).Count);
    }
}
