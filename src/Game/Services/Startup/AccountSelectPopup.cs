namespace Thurible.Game.Services;

public enum E_AccountSelectType { NONE, LOCAL, CLOUD }

/// <summary>Two saves side by side. The player picks one, and is asked once more before the other is given up.</summary>
public sealed class AccountSelectPopup : Component
{
    const float CardWidth = 480;

    readonly AccountCard local = new(E_AccountSelectType.LOCAL), cloud = new(E_AccountSelectType.CLOUD);
    AccountSelectConfirmPopup confirmPopup = null!;
    PlayerData local_SaveData = null!, cloud_SaveData = null!;

    /// <summary>Hidden until <see cref="Show"/>.</summary>
    public static AccountSelectPopup Build(AppLoading appLoadingScene)
    {
        var popup = new AccountSelectPopup();
        popup.confirmPopup = AccountSelectConfirmPopup.Build(appLoadingScene, popup);
        var choice = Kit.Dialog("accountSelectPopup", "T_CLOUD_CF_TITLE", null,
            Kit.Body("T_CLOUD_CF_DESC", 2 * CardWidth, size: 30),
            Kit.Row(36,
                Kit.Column(22, popup.local.Node, Kit.Button("T_CLOUD_CF_SELECT", Tone.Go, popup.SelectLocalData, 380).Named("bt_LOCAL")),
                Kit.Column(22, popup.cloud.Node, Kit.Button("T_CLOUD_CF_SELECT", Tone.Blue, popup.SelectCloudData, 380).Named("bt_CLOUD"))));
        choice.Active = true;
        return new Node("AccountSelect", choice, popup.confirmPopup.Node).Hidden().Add(popup);
    }

    public void FillData(PlayerData localData, PlayerData cloudData)
    {
        (local_SaveData, cloud_SaveData) = (localData, cloudData);
        local.Fill(localData, playTimeWhenUndated: TimeSpan.FromMinutes(1));
        cloud.Fill(cloudData, playTimeWhenUndated: TimeSpan.FromMinutes(1));
    }

    public void Show() => Node.Active = true;

    public void SelectLocalData() => confirmPopup.FillData(local_SaveData, E_AccountSelectType.LOCAL);

    public void SelectCloudData() => confirmPopup.FillData(cloud_SaveData, E_AccountSelectType.CLOUD);

    public void Close() => Node.Active = false;
}

/// <summary>One save as the player would know it: the knight's level, the weapon in hand and the time played.</summary>
sealed class AccountCard
{
    const float Width = 480;

    readonly Label title = Kit.Text("T_CLOUD_CF_LOCAL", 38, Width - 90).Inked();
    readonly Label lv = Kit.Value("", 60, 190).Colored(Theme.Gold).Named("KnightLevel");
    readonly WeaponUI_WeaponIcon weaponIcon = WeaponUI_WeaponIcon.Build(170);
    readonly Label playTime = Kit.Value("", Theme.SmallSize, Width - 90).Inked(Theme.Sepia).Named("PlayTime");

    public AccountCard(E_AccountSelectType side)
    {
        Title = side;
        Node = Kit.Parchment(Width, 400).Named($"Card_{side}").With(
            title.At(0, 140), weaponIcon.At(-100, 5), lv.At(105, 5), Kit.Rule(Width - 100).At(0, -102), playTime.At(0, -140)).Node;
    }

    public Node Node { get; }

    /// <summary>Names the side, as cloud or local; <see cref="E_AccountSelectType.NONE"/> keeps the title as it is.</summary>
    public E_AccountSelectType Title
    {
        set
        {
            if (value != E_AccountSelectType.NONE) title.SetLocaleText(value == E_AccountSelectType.CLOUD ? "T_CLOUD_CF_CLOUD" : "T_CLOUD_CF_LOCAL");
        }
    }

    /// <param name="playTimeWhenUndated">Shown for a save that never recorded its start or its last visit.</param>
    public void Fill(PlayerData data, TimeSpan playTimeWhenUndated)
    {
        lv.Text = TextFormatter.Level(data.techLevel[(int)TechType.LV]);
        if (data.weaponInventory.Find(owned => owned.index == data.equippingWeaponIndex) is { } weapon)
            weaponIcon.SetWeaponData(weapon, WeaponUI_IconStatus.INFO);
        var played = data.startDate == SaveDate.Never || data.lastConnectedTime == SaveDate.Never
            ? playTimeWhenUndated
            // A clock set back since the start gives no time played, rather than less than none.
            : TimeSpan.FromTicks(Math.Max(0, (data.lastConnectedTime - data.startDate).Ticks));
        playTime.SetLocaleText("T_CLOUD_CF_PLAYTIME_D", played.Days, played.Hours, played.Minutes);
    }
}
