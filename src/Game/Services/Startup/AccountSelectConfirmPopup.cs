namespace Thurible.Game.Services;

/// <summary>Asks once more before the save that was not chosen is given up. Cancelling returns to the choice.</summary>
public sealed class AccountSelectConfirmPopup : BasePopup
{
    readonly AccountCard card = new(E_AccountSelectType.NONE);
    AppLoading appLoadingScene = null!;
    AccountSelectPopup hostPopup = null!;
    E_AccountSelectType selType;

    public static AccountSelectConfirmPopup Build(AppLoading appLoadingScene, AccountSelectPopup hostPopup)
    {
        var popup = new AccountSelectConfirmPopup { appLoadingScene = appLoadingScene, hostPopup = hostPopup };
        Kit.Dialog("confirmPopup", "T_CLOUD_CF_CONFIRM_TITLE", popup.Close,
            popup.card.Node,
            Kit.Body("T_CLOUD_CF_CONFIRM_DESC", 700, size: 30),
            Kit.Row(Kit.Button("T_CANCEL", Tone.Quiet, popup.Close), Kit.Button("T_CLOUD_CF_CONFIRM", Tone.Go, popup.ConfirmSelect)))
            .Add(popup);
        return popup;
    }

    public void FillData(PlayerData data, E_AccountSelectType type)
    {
        selType = type;
        card.Title = type;
        card.Fill(data, playTimeWhenUndated: TimeSpan.Zero);
        Pop();
    }

    public void ConfirmSelect()
    {
        if (selType == E_AccountSelectType.CLOUD) appLoadingScene.SelectCloudData_DiscardLocal();
        else if (selType == E_AccountSelectType.LOCAL) appLoadingScene.SelectLocalData_DiscardCloud();
        else return;
        // The scene is being left: the choice goes without the sound of a cancel.
        hostPopup.Close();
        PopupManager.UnregistLastPopup(this);
        Node.Active = false;
    }
}
