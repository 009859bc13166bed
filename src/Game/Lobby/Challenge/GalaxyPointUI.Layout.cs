namespace Thurible.Game.Lobby;

public sealed partial class GalaxyPointUI
{
    const float Width = 760, Height = 108;

    readonly Label chalPointLabel = Kit.Value("", 40, 170).Colored(Theme.Gold).Named("chalPointLabel");
    readonly Label resetTimerLabel = Kit.Value("", 22, 200).Colored(Theme.Mist).Named("resetTimerLabel");
    readonly Label dailyRewardLabel = Kit.Value().Named("dailyRewardLabel");
    readonly Node Galaxy_AlertIcon = Kit.AlertDot();
    readonly Node rateFormular =
        Kit.Note(Width, 170).With(Kit.Body("T_GALAXY_C_FORMULA", Width - 60, 140, 28).Inked()).Named("rateFormular").PoppingIn();
    readonly TextButton rewardButton;

    GalaxyPointUI()
    {
        rewardButton = Kit.Button(dailyRewardLabel, Tone.Gold, GetDailyChalReward_Censer, 220, 84).Named("bt_DailyReward");
        dailyRewardLabel.At(26, 4).Width = 130;
        rewardButton.Face!.With(Kit.Icon(Config.TexName_Censer, 62).At(-66, 4), Galaxy_AlertIcon.At(100, 36));
    }

    public static GalaxyPointUI Build()
    {
        var points = new GalaxyPointUI();
        return Kit.Card(Width, Height).Named("GalaxyPointUI").With(
            Kit.RoundButton("bt_Formula", "ui_icon_help", points.ToggleDailyRewardFormular, 64).At(-328, 0),
            Kit.Text("T_GALAXY_C_POINTS", 24, 180).Colored(Theme.Mist).At(-196, 24),
            points.chalPointLabel.At(-196, -16),
            Kit.Column(0, Kit.Text("T_GALAXY_C_DAILY", 26, 200), points.resetTimerLabel).At(26, 2),
            points.rewardButton.At(252, 0),
            points.rateFormular.At(0, 146)).Node.Add(points);
    }
}
