namespace Thurible.Game.Screens.Weapons;

/// <summary>The card of the equipped weapon, with the two ways to enhance it.</summary>
public sealed class WeaponUI_WeaponEquip() : WeaponUI_WeaponContents(footHeight: 92, fontSize: 22)
{
    public static WeaponUI_WeaponEquip Build(WeaponUI host)
    {
        var card = OnParchment(new WeaponUI_WeaponEquip()).Named("Equipped");
        TextButton[] pair =
        [
            Kit.Button("T_WEP_ENHANCE", Tone.Blue, () => host.weaponEnhance.Pop(card.wepInfo!), 264, 84),
            Kit.Button("T_WEP_GAMBLE", Tone.Gold, () => host.weaponEnhanceB.Pop(card.wepInfo!), 264, 84),
        ];

        // A little under the usual size, so that "Lucky Strike" fits beside its twin on the card.
        foreach (var button in pair) button.Caption.FontSize = 34;
        var buttons = Kit.Row(8, pair[0], pair[1]);
        var tag = Kit.Frame(Theme.PlateOf(Tone.Go), 220, 52).With(Kit.Text("T_WEP_EQUIPPED", 26, 190).At(0, 3));
        return card.With(buttons.At(0, -372), tag.At(0, CardHeight / 2 - 4));
    }
}
