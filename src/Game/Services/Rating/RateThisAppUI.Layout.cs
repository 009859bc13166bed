namespace Thurible.Game.Services;

public sealed partial class RateThisAppUI
{
    const float StarPitch = 130, StarSize = 112, HandSize = 90;

    // The hand's fingertip sits at the top of its icon, a little left of the middle.
    static readonly Vector2 UnderStars = new(0, -(StarSize + HandSize) / 2 + 10), UnderRate = new(100, -38);

    readonly List<Node> starList = [];

    /// <summary>Sweeps under the stars until one is picked.</summary>
    readonly Node slideAnimObject = Kit.Icon("ui_icon_pointer", HandSize).Named("slideAnimObject");
    readonly Node submitBtn;
    readonly BasePopup ui_GoodResult = GoodResult(), ui_BadResult = Thanks("ui_BadResult", "T_RATING_BAD", "ui_icon_pray");

    RateThisAppUI() => submitBtn = Kit.Button("T_RATING_SUBMIT", Tone.Go, OnPressSubmitButton)
        .With(Kit.Icon("ui_icon_pointer", HandSize).At(UnderRate.X, UnderRate.Y).Bobbing(8, 0.4f).Named("rateHand")).Node;

    /// <summary>The popup and its two answers, to be put into the scene together.</summary>
    public Node Tree { get; } = new("RateThisApp");

    public static RateThisAppUI Build()
    {
        var ui = new RateThisAppUI();
        var sweep = new Vector2(2 * StarPitch, 0);
        Tween.Position(ui.slideAnimObject, UnderStars - sweep, UnderStars + sweep, 1.4f, Ease.Smooth).WhenShown(Repeat.PingPong);
        var stars = Kit.Note(MostStars * StarPitch + 50, 160).With(Kit.Row(0, [.. Enumerable.Range(1, MostStars).Select(ui.Star)]));
        var question = Kit.Dialog("ui_RateThisApp", "T_RATING_TITLE", ui.Close,
            Kit.Body("T_RATING_QUESTION"),
            Kit.Group(MostStars * StarPitch + 50, 160, stars.Node, ui.slideAnimObject),
            Kit.Group(300, 96, ui.submitBtn));
        ui.Tree.With(question.Add(ui), ui.ui_GoodResult, ui.ui_BadResult);
        return ui;
    }

    static BasePopup GoodResult() => Host.Current.StorePage is null
        ? Thanks("ui_GoodResult", "T_RATING_GOOD", "ui_icon_heart")
        : Thanks("ui_GoodResult", "T_RATING_GOOD_STORE", "ui_icon_heart",
            Kit.Button("T_RATING_STORE", Tone.Gold, OnTouch_GoToAppStore, 400));

    static BasePopup Thanks(string name, string textId, string icon, params ReadOnlySpan<Node> actions)
    {
        var popup = new BasePopup();
        // The cross is the one way out; what is left below the text is what the answer offers.
        return Kit.Dialog(name, "T_RATING_THANKS", popup.Close,
            [Kit.Group(200, 190, Kit.Rays(280, Theme.Gold), Kit.Icon(icon, 130).Pulsing(1.1f)), Kit.Body(textId), .. actions]).Add(popup);
    }

    Node Star(int stars)
    {
        var lit = Kit.Icon("ui_icon_star", StarSize).PoppingIn().Hidden();
        starList.Add(lit);
        Action[] touched = [OnTouchRateStar1, OnTouchRateStar2, OnTouchRateStar3, OnTouchRateStar4, OnTouchRateStar5];
        return Kit.Tappable($"bt_Star{stars}", StarPitch, StarPitch, touched[stars - 1],
            Kit.Icon("ui_icon_star_off", StarSize), lit);
    }
}
