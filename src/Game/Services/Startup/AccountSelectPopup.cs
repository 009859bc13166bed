namespace Thurible.Game.Services;

public enum E_AccountSelectType { LOCAL, CLOUD }

/// <summary>Two saves side by side. The player picks one, and is asked once more before the other is given up.</summary>
public static class AccountSelectPopup
{
    const float CardWidth = 480;

    public static Node Build(PlayerData local, PlayerData cloud, Action<E_AccountSelectType> chosen)
    {
        var root = new Node("AccountSelect");
        var choice = Kit.Dialog("accountSelectPopup", "T_CLOUD_CF_TITLE", null,
            Kit.Body("T_CLOUD_CF_DESC", 2 * CardWidth, size: 30),
            Kit.Row(36, Side(local, E_AccountSelectType.LOCAL, Tone.Go), Side(cloud, E_AccountSelectType.CLOUD, Tone.Blue)));
        choice.Active = true;
        return root.With(choice);

        Node Side(PlayerData data, E_AccountSelectType side, Tone tone) => Kit.Column(22,
            Card(data, side, unknownPlayTime: TimeSpan.FromMinutes(1)),
            Kit.Button("T_CLOUD_CF_SELECT", tone, () => Confirm(data, side), 380).Named($"bt_{side}"));

        void Confirm(PlayerData data, E_AccountSelectType side)
        {
            var popup = new BasePopup();
            root.With(Kit.Dialog("confirmPopup", "T_CLOUD_CF_CONFIRM_TITLE", popup.Close,
                Card(data, side, unknownPlayTime: TimeSpan.Zero),
                Kit.Body("T_CLOUD_CF_CONFIRM_DESC", 700, size: 30),
                Kit.Row(
                    Kit.Button("T_CANCEL", Tone.Quiet, popup.Close),
                    Kit.Button("T_CLOUD_CF_CONFIRM", Tone.Go, () => chosen(side)))).Add(popup));
            popup.OnClose.Add(popup.Node.Destroy);
            popup.Pop();
        }
    }

    static Node Card(PlayerData data, E_AccountSelectType side, TimeSpan unknownPlayTime)
    {
        var weapon = WeaponUI_WeaponIcon.Build(170);
        weapon.SetWeaponData(data.weaponInventory.First(owned => owned.index == data.equippingWeaponIndex), WeaponUI_IconStatus.INFO);
        var isDated = data.startDate != SaveDate.Never && data.lastConnectedTime != SaveDate.Never;
        var played = isDated ? data.lastConnectedTime - data.startDate : unknownPlayTime;
        var playTime = Texts.Format("T_CLOUD_CF_PLAYTIME_D", played.Days, played.Hours, played.Minutes);
        return Kit.Parchment(CardWidth, 400).Named($"Card_{side}").With(
            Kit.Text(side == E_AccountSelectType.CLOUD ? "T_CLOUD_CF_CLOUD" : "T_CLOUD_CF_LOCAL", 38, CardWidth - 90).Inked().At(0, 140),
            weapon.At(-100, 5),
            Kit.Value($"LV{data.techLevel[(int)TechType.LV]}", 60, 190).Colored(Theme.Gold).Named("KnightLevel").At(105, 5),
            Kit.Rule(CardWidth - 100).At(0, -102),
            Kit.Value(playTime, Theme.SmallSize, CardWidth - 90).Inked(Theme.Sepia).Named("PlayTime").At(0, -140));
    }
}
