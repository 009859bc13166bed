namespace Thurible.Game.Kits;

public static partial class Kit
{
    /// <summary>A picture at its natural size.</summary>
    public static Image Picture(string sprite) => new Image(sprite).OnNode(sprite);

    /// <summary>A picture fitted inside a square; give no sprite when code sets it.</summary>
    public static Image Icon(string? sprite, float size) => Icon(sprite, size, size);

    public static Image Icon(string? sprite, float width, float height) =>
        new Image(sprite) { Size = new(width, height), KeepsAspect = true }.OnNode(sprite ?? "Icon");

    /// <summary>A picture stretched, or nine-sliced, to a size.</summary>
    public static Image Frame(string sprite, float width, float height) => new Image(sprite) { Size = new(width, height) }.OnNode(sprite);

    /// <summary>The dusk-violet panel with gold trim. Keep content 40 units from its edge.</summary>
    public static Image Panel(float width, float height) => Frame("kit_panel", width, height);

    /// <summary>The parchment panel with gold trim; its texts are <see cref="Inked"/>.</summary>
    public static Image Parchment(float width, float height) => Frame("kit_parchment", width, height);

    /// <summary>A raised row or tile on a panel.</summary>
    public static Image Card(float width, float height) => Frame("kit_card", width, height);

    /// <summary>A slip of plain parchment: a bubble or a light row.</summary>
    public static Image Note(float width, float height) => Frame("kit_note", width, height);

    /// <summary>A sunken area on a panel.</summary>
    public static Image Well(float width, float height) => Frame("kit_well", width, height);

    public static Image Pill(float width, float height = 60) => Frame("kit_pill", width, height);

    /// <summary>A rounded patch of any colour.</summary>
    public static Image Plate(float width, float height, Color color) => Frame("kit_plate", width, height).Colored(color);

    public static Image Rule(float width) => Frame("kit_band", width, 3).Colored(Color.Hex(0xd9a24a));

    /// <summary>The bright border of the chosen tile.</summary>
    public static Image Selection(float width, float height) => Frame("kit_selection", width + 20, height + 20);

    /// <summary>A heading on a red banner.</summary>
    public static Image Ribbon(Label title, float width)
    {
        title.Width = width - 150;
        return Frame("kit_ribbon", width, 104).With(title.At(0, 9));
    }

    /// <summary>Flat colour over the whole screen.</summary>
    public static Image Wash(Color color) => new Image { Solid = true, Size = Canvas.Size, Color = color }.OnNode("Wash");

    /// <summary>Darkens the whole screen behind what follows it.</summary>
    public static Image Dim(float strength) => Wash(Theme.Night.Faded(strength));

    public static Image Glow(float size, Color color) => Glow(size, size, color);

    public static Image Glow(float width, float height, Color color) => Frame("kit_glow", width, height).Colored(color);

    /// <summary>Slowly turning rays around a glow; tint the node to change their colour.</summary>
    public static Node Rays(float size, Color color) =>
        new Node("Rays", Glow(size, Color.White), Frame("kit_rays", size, size).Spinning(24)).Tinted(color);

    /// <summary>Twinkles that come and go inside a box.</summary>
    public static ParticleEmitter Sparkles(float width, float height, Color color, float rate = 6) => new ParticleEmitter(new("kit_spark")
    {
        Rate = rate,
        Area = new(width, height),
        Life = (0.7f, 1.3f),
        Size = (18, 44),
        Angle = 90,
        Speed = (10, 40),
        FadeIn = 0.3f,
        Color = color,
        Prewarm = true,
    }).OnNode("Sparkles");

    /// <summary>A spray of sparks each time it is shown.</summary>
    public static ParticleEmitter Burst(float radius, Color color, int count = 24) => new ParticleEmitter(new("kit_spark")
    {
        Burst = count,
        Life = (0.45f, 0.9f),
        Size = (radius * 0.1f, radius * 0.24f),
        EndScale = 0.3f,
        Speed = (radius * 2, radius * 5),
        Drag = 4.5f,
        Spin = (-200, 200),
        Color = color,
    }).OnNode("Burst");

    /// <summary>The throbbing mark of something new or claimable.</summary>
    /// <summary>How much larger than its size an alert dot grows as it pulses.</summary>
    public const float AlertDotSwell = 1.15f;

    public static Image AlertDot(float size = 44) => Icon("ui_icon_alert", size).Pulsing(AlertDotSwell, 0.5f).Named("Alert");

    /// <summary>A swinging censer for waits.</summary>
    public static Image Spinner(float size = 110)
    {
        var censer = Icon(Config.TexName_Censer, size).Pivoted(Pivots.Top).Named("Spinner");
        Tween.Rotation(censer, -24, 24, 0.55f, Ease.Smooth).WhenShown(Repeat.PingPong);
        return censer;
    }

    /// <summary>A living figure, such as "anim_player", with its feet on the node.</summary>
    /// <param name="scale">Widget units for each world unit; the battle shows 87.</param>
    public static Node Figure(string rig, float scale) =>
        new Node(rig, World.Current.Assets.Rigs.Build(rig) ?? throw new ArgumentException($"There is no rig : {rig}")).Scaled(scale);
}
