/*
 * Builds the card that shows the challenge points and the daily reward. The labels, the dot, the
 * note and the button are fields because the other half of the class rewrites them as the reward's
 * state changes. The constructor makes the button, and Build arranges the pieces and adds the
 * component to the card's node, so that it is enabled and updated with the card.
 */
namespace Thurible.Game.Lobby;

public sealed partial class GalaxyPointUI
{
    const float Width = 800, Height = 108;

    readonly Label chalPointLabel = Kit.Value("", 40, 170).Colored(Theme.Gold).Named("chalPointLabel");
    readonly Label resetTimerLabel = Kit.Value("", 22, 200).Colored(Theme.Mist).Named("resetTimerLabel");
    readonly Label dailyRewardLabel = Kit.Value().Named("dailyRewardLabel");
    readonly Node Galaxy_AlertIcon = Kit.AlertDot();
    readonly Node rateFormular =
        Kit.Note(Width, 170).With(Kit.Body("T_GALAXY_C_FORMULA", Width - 60, 140, 28).Inked()).Named("rateFormular").PoppingIn();
    readonly TextButton rewardButton;

    GalaxyPointUI()
    {
        // The reward label is the button's own face, so Refresh changes the caption by writing to
        // the label, be it an amount or the notice that today's reward is taken.
        rewardButton = Kit.Button(dailyRewardLabel, Tone.Gold, GetDailyChalReward_Censer, 250, 84).Named("bt_DailyReward");
        (dailyRewardLabel.At(30, 4).Width, dailyRewardLabel.FontSize) = (150, 32);
        rewardButton.Face!.With(Kit.Icon(Config.TexName_Censer, 62).At(-80, 4), Galaxy_AlertIcon.At(115, 36));
    }

    public static GalaxyPointUI Build()
    {
        var points = new GalaxyPointUI();
        return Kit.Card(Width, Height).Named("GalaxyPointUI").With(
            Kit.RoundButton("bt_Formula", "ui_icon_help", points.ToggleDailyRewardFormular, 64).At(-348, 0),
            Kit.Text("T_GALAXY_C_POINTS", 24, 180).Colored(Theme.Mist).At(-216, 24),
            points.chalPointLabel.At(-216, -16),
            Kit.Column(0, Kit.Text("T_GALAXY_C_DAILY", 26, 200), points.resetTimerLabel).At(6, 2),
            points.rewardButton.At(258, 0),
            points.rateFormular.At(0, 146)).Node.Add(points);
    }
}
