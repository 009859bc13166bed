/*
 * Builds the prayer's picture and moves it as the prayer goes on. Build picks the gift icon and
 * words by placement and assembles a hidden layer, keeping in fields the nodes that change later.
 * Pray calls ShowProgress each tick with a share rising from 0 to 1, then ShowBlessing once. The
 * angel and the ring's spark get their places only from ShowProgress.
 */
namespace Thurible.Game.Services;

public sealed partial class PrayerScene
{
    const float FigureScale = 190, RingSize = 250;

    static readonly Vector2 RingAt = new(0, 110);

    readonly Image ring = Kit.Icon("prayer_ring", RingSize).Colored(Theme.Gold);
    readonly Node ringSpark = new("Spark", Kit.Glow(110, Theme.Cream), Kit.Icon("kit_spark", 56).Spinning(2));
    readonly Node light = Kit.Prop("prayer_light");
    readonly Node angel = new("Angel", Kit.Glow(620, Theme.Gold.Faded(0.45f)).At(0, 180), Kit.Figure("anim_npc_angel", FigureScale));
    readonly Node hero = Kit.Figure("anim_player", FigureScale);
    readonly Node blessing = new Node("Blessing", Kit.Rays(1300, Theme.Gold).Named("Rays"), Kit.Burst(460, Theme.Cream, 60)).Hidden();
    readonly Label words = Kit.Value("", Theme.HeadingSize, 1500);
    readonly Node leave = new("Leave");

    static PrayerScene Build(string placement)
    {
        // A placement other than the two named gets the heart and the resurrection words.
        var (gift, wordsId) = placement switch
        {
            "GoldAd" => (Config.TexName_Gold, "T_PRAYER_GOLD"),
            "WeaponAd" => (Config.TexName_Weapon, "T_PRAYER_WEAPON"),
            _ => ("ui_icon_heart", "T_PRAYER_RESURRECTION"),
        };
        var prayer = new PrayerScene();
        prayer.words.SetLocaleText(wordsId);
        prayer.ring.FillDirection = FillDirection.Clockwise;
        prayer.angel.ScaleX = -1;
        prayer.hero.Find("wepTex", Among.All)?.Active = false;
        prayer.leave.With(
            Kit.RoundButton("bt_LeavePrayer", "ui_icon_close", prayer.Close).At(872, 466),
            Kit.Text("T_PRAYER_HINT", Theme.SmallSize, 1500).Colored(Theme.Mist).At(0, -486));
        // The faint ring has the gold one's size and place, so the part not yet filled still
        // shows.
        var offering = new Node("Offering",
            prayer.blessing, Kit.Icon("kit_disc", RingSize - 10).Colored(Theme.Night.Faded(0.8f)), Kit.Glow(260, Theme.Gold.Faded(0.5f)),
            Kit.Icon("prayer_ring", RingSize).Colored(Theme.Mist.Faded(0.3f)), prayer.ring,
            Kit.Icon(gift, 124).Pulsing(1.1f), prayer.ringSpark);
        return Kit.Layer("Prayer", Layers.Fade,
            Kit.Shield(), Kit.Prop("prayer_chapel"), prayer.light,
            Kit.Smoke(Color.Hex(0xFFF0E8, 0.14f), wind: 12).At(-700, -190), Kit.Smoke(Color.Hex(0xFFF0E8, 0.14f), wind: -12).At(700, -190),
            prayer.hero.At(-330, -330), prayer.angel, offering.At(RingAt.X, RingAt.Y), Kit.Sparkles(900, 900, Theme.Cream, rate: 16),
            prayer.words.At(0, -424), prayer.leave).Hidden().Add(prayer).FadingIn(seconds: 0.3f);
    }

    void ShowProgress(float share)
    {
        ring.Fill = share;
        // Sine goes to x and cosine to y, so the spark starts at the top and runs clockwise with
        // the fill, 112.5 from the centre (250 * 0.45). A share of 0.25 gives (1, 0) and puts it
        // at (112.5, 0), on the right.
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        ringSpark.Position = new Vector2(sin, cos) * RingSize * 0.45f;
        light.Alpha = float.Lerp(0.4f, 1, share);
        angel.Position = Vector2.Lerp(new(420, 200), new(340, -170), Ease.Out.Apply(share));
    }

    /// <summary>
    /// Takes the leave button away, since Close would report ClosedEarly while the reward is still
    /// 0.7 seconds off.
    /// </summary>
    void ShowBlessing()
    {
        (blessing.Active, leave.Active, ringSpark.Active) = (true, false, false);
        words.SetLocaleText("T_PRAYER_HEARD");
        hero.Find<Animator>(Among.All)?.Play("victory");
    }
}
