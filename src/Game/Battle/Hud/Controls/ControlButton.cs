namespace Thurible.Game.Battle.Hud;

/// <summary>A control button in its place on the HUD. Those of the two skills wear a ring that charges.</summary>
public sealed class ControlButton
{
    const float PointSize = 38;

    readonly Image charge;
    readonly Grid points;
    readonly List<BattleSkillGuageIcon> skillGuageIcons = [];
    readonly Node readyFlash;
    readonly Image icon;

    public ControlButton(ControlLook look)
    {
        var size = look.Size;
        var color = look.Type switch { BattleBtnType.SKILL => Theme.Blue, BattleBtnType.PETSKILL => Theme.Green, _ => Theme.Gold };
        var face = look.Face(size, bare: true);
        icon = face.Children[^1].Require<Image>();
        var trail = Kit.Rays(size * 1.75f, color).Hidden();
        charge = Kit.Icon("hud_charge", size).Colored(color).Named("Charge");
        (charge.FillDirection, charge.Fill) = (FillDirection.Clockwise, 0);
        points = Kit.Grid(PointSize * 0.9f, PointSize).At(0, size / 2).Named("Points");
        readyFlash = Kit.Burst(size, color, 14).Hidden();

        Button = new BattleUIButton { Size = new(size), Round = true, Face = face, activeTrail = trail }.OnNode(look.Name)
            .With(trail, Kit.Icon("hud_rim", size), Kit.Icon(look.Disc, size), face);

        // Attack is held and cooling for most of a fight; its sword stays out of the dimming, or the button would be black.
        if (look.Type == BattleBtnType.ATTACK) Button.With(Button.cooltimeSprite = Sweep(size), face.Children[^1]);
        Button.With(charge, points, readyFlash, look.KeyCap().At(0, 2 - size / 2));
        Anchor = Slide.From(0, -140, Button).At(look.Home.X, look.Home.Y);
    }

    public BattleUIButton Button { get; }

    public Slide Anchor { get; }

    /// <summary>The picture on the button's face.</summary>
    public void SetIcon(string sprite) => icon.SpriteName = sprite;

    /// <summary>One for each charge that the skill costs.</summary>
    public void CreatePoints(int count)
    {
        for (var i = 0; i < count; i++)
        {
            skillGuageIcons.Add(BattleSkillGuageIcon.Build(PointSize));
            points.With(skillGuageIcons[^1]);
        }
    }

    public void ShowPoints(int held)
    {
        LitIcon.LightFirst(skillGuageIcons, held);
    }

    public void ShowCharge(float share, bool ready)
    {
        if (ready && !Button.cooltimeReady) SoundManager.Shared.PlaySfx("Skill_Ready");
        charge.Fill = Math.Clamp(share, 0, 1);
        Button.UpdateCooltime(ready ? 0 : 1);
        readyFlash.Active = Button.activeTrail!.Active = ready;
    }

    static Image Sweep(float size)
    {
        var sweep = Kit.Icon("kit_disc", size * 0.84f).Colored(Theme.Ink.Faded(0.35f));
        (sweep.FillDirection, sweep.Fill) = (FillDirection.Anticlockwise, 0);
        return sweep;
    }
}
