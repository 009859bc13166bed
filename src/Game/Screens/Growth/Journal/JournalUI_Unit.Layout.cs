/*
 * Lays out the book of enemies: a parchment card describing one unit, beside a shelf of cells. The
 * card's texts and pictures are created empty and kept in fields to be filled for the chosen unit.
 * Build returns the page hidden, and JournalUI activates it when its tab is opened.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class JournalUI_Unit(AchvReward reward)
{
    const float InnerWidth = 500;

    readonly BookShelf shelf = BookShelf.Build();
    readonly Label infoUnitTitle = Kit.Value("", Theme.HeadingSize, InnerWidth).Colored(Theme.Gold).At(0, 380).Named("infoUnitTitle");
    /// <summary>
    /// The plate behind it measures 514 by 326 against 500 by 312 here, which leaves 14 over in
    /// each direction.
    /// </summary>
    readonly Image infoBackgroundThumb = Kit.Icon(null, InnerWidth, 312);
    readonly Image infoSprite = Kit.Icon(null, 270).At(0, -6).Bobbing(3, 1).Named("infoSprite");
    readonly Image info_SpaceIcon = Kit.Icon(null, 48);
    readonly Label info_SpaceLabel = Kit.Value("", Theme.SmallSize).Inked();
    readonly Label infoUnitDesc = Kit.Body(null, InnerWidth, 112, 26).Inked(Theme.Sepia).At(0, -102);
    readonly Label infoAchvTitle = Kit.Value("", 30, 470).Colored(Theme.Gold).At(0, 82);
    // The claim, at its largest pulse, ends inside the card's outline.
    const float RewardX = 140, GoalX = -108;

    readonly Label infoAchvDesc = Kit.Body(null, 270, 76, 26).At(GoalX, 8);
    readonly AchvGauge gauge = AchvGauge.Build(270).At(GoalX, -62);
    /// <summary>
    /// Sits at the same point as the reward, so the two occupy one place on the card.
    /// </summary>
    readonly Node lockMark = Kit.Icon("ui_icon_lock", 90).At(RewardX, -26);

    public static JournalUI_Unit Build(Action onClaimed)
    {
        // Made before the book, whose constructor takes it. The callback passed in is
        // JournalUI.RefreshData, which refills the page and the alert dots.
        var reward = AchvReward.Build(onClaimed).At(RewardX, -26);
        var book = new JournalUI_Unit(reward);
        var card = Kit.Parchment(580, 890).With(
            book.infoUnitTitle,
            Kit.Plate(InnerWidth + 14, 326, Theme.Ink).With(book.infoBackgroundThumb, book.infoSprite).At(0, 180),
            Kit.Row(10, book.info_SpaceIcon, book.info_SpaceLabel).At(0, -18),
            book.infoUnitDesc,
            Kit.Card(InnerWidth + 14, 240).With(book.infoAchvTitle, book.infoAchvDesc, book.gauge, reward, book.lockMark).At(0, -288));
        // Only the card slides in from the left; the shelf brings its own fade from
        // BookShelf.Build.
        return new Node("unitTab", card.At(JournalUI.CardX, JournalUI.CardY).SlidingIn(-60, 0), book.shelf).Hidden().Add(book);
    }
}
