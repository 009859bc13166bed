namespace Thurible.Game.Screens.Weapons;

/// <summary>The drawn weapons one at a time, over a strip of the chests that they come from.</summary>
public sealed class Gacha_Success : BasePopup
{
    readonly WeaponReveal reveal = WeaponReveal.Build().At(0, 60);
    readonly (Image Box, WeaponUI_WeaponIcon Weapon)[] previews =
        [.. Enumerable.Range(0, Config.Gacha_Wep_Count).Select(_ => (Kit.Icon(null, 112), WeaponUI_WeaponIcon.Build(116).PoppingIn(0.4f)))];
    readonly Node strip = new("Strip");
    IReadOnlyList<WepOwnInfo> wepOwnList = [];
    int index;
    Action next = null!;

    public static Gacha_Success Build()
    {
        var stage = new Gacha_Success();
        var previews = Kit.Row(12, [.. stage.previews.Select(preview => Kit.Group(116, 116, preview.Box, preview.Weapon))]);
        stage.strip.With(Kit.Pill(1340, 150), previews).At(0, -430);
        return WeaponKit.Stage("GachaWeapons", stage.TouchedScreen, stage.reveal, stage.strip, WeaponKit.Skip(stage.Close)).Add(stage);
    }

    public void Pop(IReadOnlyList<WepOwnInfo> weapons, Action then)
    {
        next = then;
        Pop();
        SetUiWithWeapons(weapons);
    }

    /// <summary>Puts every weapon's chest in the strip, each with its tile hidden behind it, and reveals the first.</summary>
    public void SetUiWithWeapons(IReadOnlyList<WepOwnInfo> weapons)
    {
        (wepOwnList, index) = (weapons, 0);
        // A single weapon has no others to be told from.
        strip.Active = weapons.Count > 1;
        foreach (var (at, (box, tile)) in previews.Index())
        {
            (box.Node.Active, tile.Node.Active) = (at < weapons.Count, false);
            if (at >= weapons.Count) continue;
            box.SpriteName = Config.GetBoxTierTexture(weapons[at].tier);
            tile.SetWeaponData(weapons[at], WeaponUI_IconStatus.INFO);
        }
        RevealWeapon();
    }

    public override void Close()
    {
        base.Close();
        next();
    }

    void RevealWeapon()
    {
        reveal.Play(wepOwnList[index], fromBox: true);
        (previews[index].Box.Node.Active, previews[index].Weapon.Node.Active) = (false, true);
    }

    void TouchedScreen()
    {
        if (!reveal.IsDone) reveal.Finish();
        else if (++index < wepOwnList.Count) RevealWeapon();
        else Close();
    }
}
