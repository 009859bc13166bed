namespace Thurible.Game.Screens.Weapons;

public partial class WeaponUI_EnhanceFX(WeaponUI host)
{
    protected readonly WeaponUI host = host;

    const float Seconds = 1.75f, Raised = -55;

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
        Kit.Layer("EnhanceFX", Layers.Popups, Kit.Shield(), WeaponKit.Forge(), work, WeaponKit.Flash())
            .Hidden().Add(fx).Playing(fx.Hammering());
        return fx;
    }

    Clip Hammering()
    {
        var clip = new Clip("Hammering", Seconds)
            .Rotate("Hammer",
                [(0, Raised), .. Blows.SelectMany(at => new Keyframe[] { (at - 0.1f, Raised - 12), (at, 0, Ease.In) }), (Seconds, Raised)])
            .Y("Work", [.. Blows.SelectMany(at => new Keyframe[] { (at - 0.01f, 0), (at, -18), (at + 0.2f, 0, Ease.Elastic) })])
            .Glow("Piece", [.. Blows.SelectMany(at => new Keyframe[] { (at - 0.01f, 0), (at, 0.9f) }), (Seconds, 1)])
            .Alpha("Heat", (0.3f, 0), (Seconds, 1))
            .Call(Blows[0], () => SoundManager.Shared.PlaySfx("UI_Arm_Enhance_proc"));
        foreach (var (index, at) in Blows.Index()) clip.Show($"Sparks{index}", at);
        foreach (var (index, icon) in enhanceFxWeaponIconList.Index())
        {
            var (from, name, leaves) = (new Vector2(-560, 0).Rotate(25 - 21 * index), icon.Node.Name, 0.2f + 0.03f * index);
            clip.X(name, (leaves, from.X), (Blows[0], 0, Ease.In))
                .Y(name, (leaves, from.Y), (Blows[0], 0, Ease.In))
                .Scale(name, (leaves, 1), (Blows[0], 0, Ease.In));
        }
        return clip.EndingInFlash(EnhanceFXEnd);
    }
}
