/*
 * Lays out a weapon's name band, tinted picture light and tier stars as one column. Build makes
 * the parts and groups them at fixed offsets; Show must then be called to fill them, and may be
 * called again for another weapon.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>A weapon on display: its name, its picture afloat in the light of its tier, and its stars.</summary>
public sealed class WeaponShowcase : Component
{
    const float NameHeight = 64, NameBgAlpha = 0.27f;

    readonly Label nameLabel;
    readonly Image nameBg;
    readonly Node light;
    readonly TierStars stars;

    WeaponShowcase(float width, float pictureSize)
    {
        nameLabel = Kit.Value("", Theme.HeadingSize, width).Named("Name");
        // With a picture of 220 the group is 308 high: the band, centred at 122, ends flush with
        // the top at 154, and its lower edge at 90 meets the top of the picture, centred at -20.
        nameBg = Kit.Frame("kit_band", width, NameHeight).At(0, (pictureSize + 24) / 2).With(nameLabel);
        light = Kit.Rays(Math.Min(pictureSize * 1.5f, width + 30), Color.White).At(0, -NameHeight / 2 + 12);
        Picture = Kit.Icon(null, pictureSize).At(0, light.Y).Bobbing(5, 1.6f);
        stars = TierStars.Build(42).At(0, -(pictureSize + 46) / 2);
    }

    public Image Picture { get; }

    /// <summary>It is 88 units higher than its picture.</summary>
    public static WeaponShowcase Build(float width, float pictureSize)
    {
        var made = new WeaponShowcase(width, pictureSize);
        return Kit.Group(width, pictureSize + NameHeight + 24, made.light, made.Picture, made.nameBg, made.stars).Node.Add(made);
    }

    public void Show(WepOwnInfo weapon)
    {
        var color = WeaponLook.ColorOf(weapon.tier);
        nameLabel.Text = WeaponLook.NameOf(weapon);
        (nameLabel.Color, nameBg.Color, light.Tint) = (color, color.Faded(NameBgAlpha), color);
        Picture.SpriteName = weapon.Row.Thumb;
        stars.ShowWeaponTier(weapon.tier);
    }
}
