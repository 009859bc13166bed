namespace Thurible.Game.Battle.Hud;

/// <summary>Things that flash across the battle. Each is hidden, and plays from its start whenever it is shown.</summary>
public static class Banners
{
    const float HitSeconds = 0.45f, WaveSeconds = 3;

    public static Node HitFlash()
    {
        var flash = Kit.Frame("hud_blood", Canvas.Width, Canvas.Height).Hidden();
        Tween.Alpha(flash, 1, 0, HitSeconds).WhenShown();
        return flash.Node.Add(new UIEffect(HitSeconds));
    }

    /// <summary>
    /// The band of a wave's title at its full size, which its title slides along and is cut off at: as wide as goes between the
    /// combo counter and the screen's right edge.
    /// </summary>
    public static readonly Vector2 WaveBand = new(1120, 100);

    /// <summary>Where the band stands: under the boss's bar with its shields, over the fight.</summary>
    public static readonly Vector2 WaveTitleAt = new(0, 196);

    public static Node WaveTitle(Label title)
    {
        var banner = new Node("WaveTitle", Band(WaveBand.X, WaveBand.Y), title.Named("title")).Hidden();
        banner.Add(new Widget { Size = WaveBand, ClipsChildren = true });
        banner.Add(new Animator(new Clip("WaveTitle", WaveSeconds)
            .Alpha("", (0, 0), (0.15f, 1), (1.6f, 1), (1.9f, 0))
            .ScaleY("band", (0, 0), (0.25f, 1, Ease.Back), (1.65f, 1), (1.9f, 0, Ease.In))
            .X("title", (0, 700), (0.35f, 24, Ease.Snap), (1.6f, -24, Ease.Linear), (1.9f, -700, Ease.In))));
        return banner.Add(new UIEffect(WaveSeconds));
    }

    public static Node TimeOver()
    {
        var title = Kit.Row(40, Kit.Picture("hud_hourglass").Node.Swinging(8, 0.3f), Kit.Text("T_HUD_TIME_OVER", 140).Colored(Theme.Red));
        Tween.Scale(title, 2.6f, 1, 0.45f, Ease.Bounce).WhenShown();
        return new Node("timeOverFx", Kit.Dim(0.5f).FadingIn(), Band(2400, 280), title.FadingIn()).Hidden();
    }

    /// <summary>The room for a result's word on its ribbon, which holds the longest of them in every language at full size.</summary>
    public const float WordWidth = 620;

    /// <summary>A result's title: a word on a great ribbon, under an emblem.</summary>
    public static Node Heading(string emblem, string ribbon, Label word) =>
        new("heading", Kit.Prop(emblem).Named("emblem").At(0, 120), Kit.Prop(ribbon).Named("ribbon"), word.Named("word").At(0, 16));

    static Node Band(float width, float height) => new("band",
        Kit.Frame("kit_band", width, height).Colored(Theme.Night.Faded(0.85f)),
        Kit.Frame("kit_band", width, 5).Colored(Theme.Gold).At(0, height / 2),
        Kit.Frame("kit_band", width, 5).Colored(Theme.Gold).At(0, -height / 2));
}
