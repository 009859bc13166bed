namespace Thurible.Game.Screens.Weapons;

/// <summary>The weapon that a conversion or a transcendence has made.</summary>
public sealed class WeaponUI_ReforgeSuccess : BasePopup
{
    readonly WeaponReveal reveal = WeaponReveal.Build();

    public static WeaponUI_ReforgeSuccess Build(string name, string titleId)
    {
        var panel = new WeaponUI_ReforgeSuccess();
        var title = Kit.Ribbon(Kit.Heading(titleId), 640).At(0, 430).PoppingIn(0.2f);
        return WeaponKit.Stage(name, panel.Close, panel.reveal, title, WeaponKit.ClickOn(-450), WeaponKit.Afterglow(), TapGuard.Build())
            .Add(panel);
    }

    public void Pop(WepOwnInfo weapon)
    {
        Pop();
        reveal.Play(weapon, fromBox: false);
    }
}
