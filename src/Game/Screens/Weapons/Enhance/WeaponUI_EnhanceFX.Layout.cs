namespace Thurible.Game.Screens.Weapons;

public partial class WeaponUI_EnhanceFX(WeaponUI host)
{
    protected readonly WeaponUI host = host;

    const float Seconds = 1.75f, Raised = -55;
    const float Never = Seconds + 1;
    const string HitClip = "Hammering", MissClip = "Slipping";

    // In time with the three blows of the sound.
    static readonly float[] Blows = [0.6f, 0.96f, 1.32f];
    static readonly Vector2 Heart = new(0, -70);

    internal WeaponUI_EnhanceSuccess weaponEnhanceSuccess => field ??= host.Sequel(WeaponUI_EnhanceSuccess.Build(host));
    public WeaponUI_EnhanceFail weaponEnhanceFail => field ??= host.Sequel(WeaponUI_EnhanceFail.Build());
    readonly Image weaponSprite = Kit.Icon(null, 400).Rotated(-45);
    readonly WeaponUI_WeaponIcon[] enhanceFxWeaponIconList =
        [.. Enumerable.Range(0, WeaponUI_Enhance.SlotCount).Select(index => WeaponUI_WeaponIcon.Build(160).Named($"Material{index}"))];

    public static WeaponUI_EnhanceFX Build(WeaponUI host) => Assemble(new WeaponUI_EnhanceFX(host));

    protected static T Assemble<T>(T fx) where T : WeaponUI_EnhanceFX
    {
        var sparks = Blows.Select((_, index) => Kit.Burst(420 + 120 * index, Theme.Gold, 30).Named($"Sparks{index}").Node);
        var work = new Node("Work",
            Kit.Picture("forge_anvil").At(0, -210),
            Kit.Glow(760, Theme.Gold).Named("Heat"),
            new Node("Piece", fx.weaponSprite),
            Kit.Prop("forge_hammer").Named("Hammer").At(400, 120));
        work.With([.. fx.enhanceFxWeaponIconList, .. sparks]).At(Heart.X, Heart.Y);
        work.With(new Node("Smoke", Kit.Smoke(Theme.Mist.Faded(0.5f), 0).Node).At(0, 40));
        Kit.Layer("EnhanceFX", Layers.Popups, Kit.Shield(), WeaponKit.Forge(), work, WeaponKit.Flash())
            .Hidden().Add(fx).Node.Add(new Animator(fx.Hammering(), fx.Slipping()));
        return fx;
    }

    /// <summary>Three blows that each strike sparks, the piece glowing brighter with each, into a white-out.</summary>
    Clip Hammering()
    {
        var clip = Blowing(new Clip(HitClip, Seconds), Blows)
            .Rotate("Hammer",
                [(0, Raised), .. Blows.SelectMany(at => new Keyframe[] { (at - 0.1f, Raised - 12), (at, 0, Ease.In) }), (Seconds, Raised)])
            .Glow("Piece", [.. Blows.SelectMany(at => new Keyframe[] { (at - 0.01f, 0), (at, 0.9f) }), (Seconds, 1)])
            .Alpha("Heat", (0.3f, 0), (Seconds, 1))
            .Show("Smoke", Never);
        return clip.EndingInFlash(EnhanceFXEnd);
    }

    /// <summary>
    /// A try by chance that misses: two blows strike, the third glances off the piece in a puff of smoke, and the forge's heat dies
    /// down with no white-out, so that nothing looks won before the result says so.
    /// </summary>
    Clip Slipping()
    {
        var (struck, slip) = (Blows[..^1], Blows[^1]);
        var clip = Blowing(new Clip(MissClip, Seconds), struck)
            .Rotate("Hammer",
                [(0, Raised), .. struck.SelectMany(at => new Keyframe[] { (at - 0.1f, Raised - 12), (at, 0, Ease.In) }),
                    (slip - 0.1f, Raised - 12), (slip, 30, Ease.In), (slip + 0.15f, 24), (Seconds, Raised)])
            .Glow("Piece", [.. struck.SelectMany(at => new Keyframe[] { (at - 0.01f, 0), (at, 0.5f) }), (slip, 0)])
            .Alpha("Heat", (0.3f, 0), (struck[^1], 0.5f), (Seconds, 0))
            .Show("Smoke", slip)
            .Alpha("Flash", (0, 0))
            .Show($"Sparks{Blows.Length - 1}", Never);
        return clip.Call(Seconds, EnhanceFXEnd);
    }

    // What the blows that land share: the sound, the anvil's jolt, the sparks, and the materials flying in before the first.
    Clip Blowing(Clip clip, float[] landing)
    {
        clip.Y("Work", [.. landing.SelectMany(at => new Keyframe[] { (at - 0.01f, 0), (at, -18), (at + 0.2f, 0, Ease.Elastic) })])
            .Call(Blows[0], () => SoundManager.Shared.PlaySfx("UI_Arm_Enhance_proc"));
        foreach (var (index, at) in landing.Index()) clip.Show($"Sparks{index}", at);
        foreach (var (index, icon) in enhanceFxWeaponIconList.Index())
        {
            var (from, name, leaves) = (new Vector2(-560, 0).Rotate(25 - 21 * index), icon.Node.Name, 0.2f + 0.03f * index);
            clip.X(name, (leaves, from.X), (Blows[0], 0, Ease.In))
                .Y(name, (leaves, from.Y), (Blows[0], 0, Ease.In))
                .Scale(name, (leaves, 1), (Blows[0], 0, Ease.In));
        }
        return clip;
    }
}
