namespace Thurible.Game.Screens.Weapons;

/// <summary>The weapon that a conversion or a transcendence has made.</summary>
public abstract class WeaponUI_ReforgeSuccess : BasePopup
{
    readonly WeaponReveal reveal = WeaponReveal.Build();

    public void Pop(WepOwnInfo weapon)
    {
        Pop();
        reveal.Play(weapon, fromBox: false);
    }

    protected static T Build<T>(T panel, string name, string titleId) where T : WeaponUI_ReforgeSuccess
    {
        var title = Kit.Ribbon(Kit.Heading(titleId), 640).At(0, 430).PoppingIn(0.2f);
        WeaponKit.Stage(name, panel.Close, panel.reveal, title, WeaponKit.ClickOn(-450), WeaponKit.Afterglow(), TapGuard.Build())
            .Add(panel);
        return panel;
    }
}

/// <summary>The weapon in its new shape, with its level kept.</summary>
public sealed class WeaponUI_ConvertSuccess : WeaponUI_ReforgeSuccess
{
    public static WeaponUI_ConvertSuccess Build() => Build(new WeaponUI_ConvertSuccess(), "ConvertSuccess", "T_WEP_CONVERT_SUCCESS");
}

/// <summary>The new weapon that two copies have become.</summary>
public sealed class WeaponUI_TranscendenceSuccess : WeaponUI_ReforgeSuccess
{
    public static WeaponUI_TranscendenceSuccess Build() =>
        Build(new WeaponUI_TranscendenceSuccess(), "TranscendSuccess", "T_WEP_TRANS_SUCCESS");
}
