/*
 * Builds the world map's scene: a map for each mode, the chooser between them, the portals that
 * lead onward and the drifting embers. The constructor runs AddMode first, which fills the modes
 * table that the container fields and AddPortal then read. The maps start hidden; ShowMode later
 * picks one from the same table and marks its arrow in the chooser.
 */
namespace Thurible.Game.Lobby;

public sealed partial class StageUI
{
    const float PaintingScale = 1.2f, PortalX = 4760, ModeButtonX = -130;

    readonly Dictionary<E_StageMode, (Node Map, Node StageButtons, Node Arrow)> modes = [];
    readonly StageUI_HareModeTransition transition;
    readonly Node hardModeFx = Embers();
    readonly Node modeContainer, PortalToHardMode, PortalToHellMode;
    readonly Node StageButtonContainer, StageButtonContainer_Hard, StageButtonContainer_Hell;
    readonly TextButton modeBt;

    /// <summary>
    /// The painting is two canvas-wide halves enlarged by 1.2, so 2.4 canvas widths; AddMode must
    /// lay it out to the same measure, or the scroll range will not match it.
    /// </summary>
    StageUI() : base(2 * Canvas.Width * PaintingScale)
    {
        transition = StageUI_HareModeTransition.Build(this);
        modeBt = Kit.Button(Kit.Value(), Tone.Go, SwitchMode, 300, 88).Named("modeBt").At(ModeButtonX, 466);
        // These calls do more than make buttons: they register the three maps, and the lookups
        // below would throw if they ran earlier.
        var choices = Kit.Column(12, AddMode(E_StageMode.NORMAL_MODE), AddMode(E_StageMode.HARD_MODE), AddMode(E_StageMode.HELL_MODE));
        var chooser = Kit.Panel(460, 370).With(choices).At(ModeButtonX, 226).PoppingIn();
        // The shield lets a tap outside the chooser close it, as SwitchMode hides an open chooser.
        // It is not hidden here; ShowMode does that whenever the screen opens.
        modeContainer = new Node("modeContainer", Kit.Shield(SwitchMode), chooser);
        StageButtonContainer = modes[E_StageMode.NORMAL_MODE].StageButtons;
        StageButtonContainer_Hard = modes[E_StageMode.HARD_MODE].StageButtons;
        StageButtonContainer_Hell = modes[E_StageMode.HELL_MODE].StageButtons;
        PortalToHardMode = AddPortal("PortalToHardMode", E_StageMode.NORMAL_MODE, E_StageMode.HARD_MODE);
        PortalToHellMode = AddPortal("PortalToHellMode", E_StageMode.HARD_MODE, E_StageMode.HELL_MODE);
    }

    public static StageUI Build()
    {
        var map = new StageUI();
        return map.Screen("ui_Stage", "T_WORLDMAP_TITLE", map.hardModeFx, map.modeBt, map.transition).With(map.modeContainer).Add(map);
    }

    protected override IEnumerable<Node> StageButtonContainers =>
        [StageButtonContainer, StageButtonContainer_Hard, StageButtonContainer_Hell];

    static string ContainerOf(E_StageMode mode) => mode switch
    {
        E_StageMode.HARD_MODE => nameof(StageButtonContainer_Hard),
        E_StageMode.HELL_MODE => nameof(StageButtonContainer_Hell),
        _ => nameof(StageButtonContainer),
    };

    /// <summary>
    /// The look is shared by the chooser's button, the portal, the transition and the mode button.
    /// NONE falls through to the normal look.
    /// </summary>
    static (string Painting, string TextId, Tone Tone, Color Color) LookOf(E_StageMode mode) => mode switch
    {
        E_StageMode.HARD_MODE => ("map_hard", "T_WORLDMAP_HARDMODE", Tone.Blue, Color.Hex(0x8fb4ff)),
        E_StageMode.HELL_MODE => ("map_hell", "T_WORLDMAP_HELLMODE", Tone.Danger, Color.Hex(0xff7a4a)),
        _ => ("map_normal", "T_WORLDMAP_NORMALMODE", Tone.Go, Theme.Green),
    };

    static Label NameInEnglish(Label label, E_StageMode mode)
    {
        // The font is set with the text because the name stays English whatever language the
        // player uses.
        label.Font = LocalDataManager.Shared.GetFont(LocaleId.EN_US);
        label.Text = LocalDataManager.Shared.GetText(LookOf(mode).TextId, LocaleId.EN_US);
        return label;
    }

    static Node Embers() => new ParticleEmitter(new("ambient_mote")
    {
        Rate = 10,
        Prewarm = true,
        Area = Canvas.Size,
        Life = (2.5f, 4.5f),
        Angle = (70, 120),
        Speed = (50, 130),
        Size = (18, 44),
        FadeIn = 0.3f,
        Blend = Blend.Add,
        Color = Color.Hex(0xff9a4a),
    }).OnNode("hardModeFx");

    /// <summary>Lays out the mode's map, and returns its entry in the chooser.</summary>
    Node AddMode(E_StageMode mode)
    {
        var look = LookOf(mode);
        // The second half starts one unit early, so the two overlap and no seam shows between
        // them.
        var painting = new Node("Painting", Kit.Prop($"{look.Painting}_0"), Kit.Prop($"{look.Painting}_1").At(Canvas.Width - 1, 0));
        var arrow = Kit.Icon("ui_icon_arrow", 64).At(-178, 4);
        // Only the painting is scaled; the stages' places are already in the map's own units.
        var (map, stageButtons) = AddMap(look.Painting, ContainerOf(mode), painting.Scaled(PaintingScale), StageRoutes.Of(mode));
        modes[mode] = (map.Hidden(), stageButtons, arrow);
        return Kit.Button(NameInEnglish(Kit.Value(), mode), look.Tone, () => SwitchModeTo(mode), 320, 88).Named($"{mode}").With(arrow);
    }

    Node AddPortal(string name, E_StageMode from, E_StageMode to)
    {
        var color = LookOf(to).Color;
        var portal = Kit.Tappable(name, 320, 400, () => SwitchModeTo(to),
            Kit.Rays(720, color.Faded(0.6f)),
            Kit.Picture("map_portal_swirl").Colored(color).Spinning(3),
            Kit.Prop("map_portal_arch"),
            Kit.Sparkles(320, 320, color),
            Kit.Ribbon(NameInEnglish(Kit.Value("", Theme.HeadingSize), to), 400).At(0, -190));
        // Hanging on the map it leaves from, the portal disappears with that map; OfferPortal
        // decides whether it shows there at all.
        modes[from].Map.With(portal.At(PortalX, 0).Bobbing(8, 2));
        return portal;
    }
}
