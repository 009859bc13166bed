/*
 * Shows one charm as a tile whose look follows the player's progress. SetCharmIconData stores the
 * row, and UpdateCharmCount derives the tint and marks from PlayerDataManager, so it must run
 * again whenever a charm is gained, seen or switched. A click marks the charm as seen, tells the
 * subscribers, then refreshes the whole collection and the hub's alerts.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>A charm's tile in the collection.</summary>
public sealed class JournalUI_CharmItem : Component
{
    const float Width = 208, Height = 184;
    static readonly Color UnownedTile = new(0.53f, 0.53f, 0.53f);

    readonly Image tile = Kit.Card(Width, Height);
    readonly Image charmSprite = Kit.Icon(null, 144);
    readonly Node glow = Kit.Glow(210, Theme.Gold.Faded(0.55f)).Pulsing(0.85f, 1.4f);
    readonly Node unknownMark = Kit.Value("?", 64).Colored(Theme.Mist.Faded(0.7f)).Named("unknownMark");
    readonly Node selected = Kit.Selection(Width, Height).Named("selected").Hidden();
    readonly Node alertCircle = Kit.AlertDot().At(Width / 2 - 20, Height / 2 - 20);
    /// <summary>
    /// Sits at x = 104 - 16 = 88 and y = 30 - 92 = -62, the lower right corner. The right pivot
    /// makes longer numbers grow to the left.
    /// </summary>
    readonly Label countLabel = Kit.Value("", 32).Pivoted(Pivots.Right).At(Width / 2 - 16, 30 - Height / 2).Named("Count");
    readonly Node offObject =
        Kit.Plate(Width - 10, Height - 10, Theme.Night.Faded(0.62f)).With(Kit.Text("T_RELIC_OFF", 28, Width - 20)).Named("Off");

    public delegate void MyCharmEvent(JournalUI_CharmItem charmItem);

    /// <summary>Raised when the tile is touched, once the charm has been marked as seen.</summary>
    public event MyCharmEvent? onButtonClick;

    public RawData_Charm charmData { get; private set; } = null!;

    /// <summary>
    /// A copy taken by the last UpdateCharmCount, not a live value.
    /// </summary>
    public int count { get; private set; }

    public static JournalUI_CharmItem Build(RawData_Charm row)
    {
        var item = new JournalUI_CharmItem();
        Kit.Tappable(row.id, Width, Height, item.OnClickEvent,
            item.tile, item.glow, item.charmSprite, item.unknownMark, item.offObject,
            item.countLabel, item.selected, item.alertCircle).Node.Add(item);
        item.SetCharmIconData(row, 0);
        return item;
    }

    /// <summary>The count is read from the player's charms, whatever <paramref name="_count"/> says.</summary>
    public void SetCharmIconData(RawData_Charm _charmData, int _count)
    {
        charmData = _charmData;
        charmSprite.SpriteName = charmData.texture;
        UpdateCharmCount();
    }

    public void UpdateCharmCount()
    {
        var row = charmData;
        count = PlayerDataManager.Shared.GetCharmCount(row.id);
        var progress = PlayerDataManager.Shared;
        // Ownership is asked for separately; the count only feeds the label.
        var isOwned = progress.CheckCharmExists(row.id);
        (tile.Color, charmSprite.Color) = isOwned ? (Color.White, Color.White) : (UnownedTile, Color.Black);
        unknownMark.Active = !isOwned;
        alertCircle.Active = isOwned && !progress.IsCharmViewed(row.id);
        offObject.Active = isOwned && !progress.IsCharmActivated(row.id);
        // Reads the state set just above, so the order matters: only a charm that is owned and
        // switched on glows.
        glow.Active = isOwned && !offObject.Active;
        // A single charm shows no number, while three show x3.
        countLabel.Text = count > 1 ? $"x{count}" : "";
    }

    public void OnOffOutline(bool shown) => selected.Active = shown;

    public void OnClickEvent()
    {
        // Comes first so that, for an owned charm, SelectCharm finds it already seen and skips its
        // own marking, and the refresh below redraws the tile without its dot.
        PlayerDataManager.Shared.ViewCharm(charmData.id);
        SoundManager.Shared.PlaySfx(Config.SFX_Click_Tick, 0.7f);
        onButtonClick?.Invoke(this);
        LobbySceneManager.Shared.ui_Relic.RefreshData();
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
    }
}
