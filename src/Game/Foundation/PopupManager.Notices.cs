namespace Thurible.Game.Foundation;

// Toasts and notices go to whichever scene is up. With none to show them, only an error code is kept.
public sealed partial class PopupManager
{
    const string Red = $"[{Config.Color_RedError}]", Grey = $"[{Config.Color_Normal}]";
    const string Yellow = $"[{Config.Color_GoldCoin}]", Ruby = $"[{Config.Color_RedDia}]";

    INoticeBoard? board;

    /// <summary>An error that no scene has shown yet.</summary>
    public string? PendingErrorCode { get; private set; }

    INoticeBoard? Board => board is Component { IsDestroyed: true } ? null : board;

    /// <summary>Called as a scene starts, after <see cref="ResetWithDefaultPopup"/>, since a waiting error opens at once.</summary>
    public void ShowNoticesOn(INoticeBoard scene)
    {
        board = scene;
        if (PendingErrorCode is { } code) CreatePopup_ErrorExit(code);
    }

    public void CreatePopup_ErrorExit(string errCode) => PendingErrorCode = Board?.PopupErrorExit(errCode) == true ? null : errCode;

    public void CreateAchvPopup(string achvId) => Board?.ShowAchievement(achvId);

    public void CreateToastPopup(string content, string icon, string amount = "", E_POPUP_DECOTYPE decoration = E_POPUP_DECOTYPE.NONE) =>
        Board?.ShowToastPopup(content, icon, amount, decoration);

    /// <summary>Puts an ended toast away, dark, for its scene to show again.</summary>
    /// <remarks>A scene keeps its toasts in their own column, which is their pool, so nothing is moved.</remarks>
    public void UnregistToastPopup(ToastPopup toast) => toast.Node.Active = false;

    /// <summary>A toast of the text of <paramref name="textId"/>, in red.</summary>
    public void CreatePopup_Refusal(string textId, string icon, params object?[] values) =>
        CreateToastPopup($"{Red}{Texts.Format(textId, values)}[-]", icon);

    /// <summary>A toast of the text of <paramref name="textId"/>, in green.</summary>
    public void CreatePopup_Success(string textId, string icon) =>
        CreateToastPopup($"[{Config.Color_GreenPsv}]{Texts.Get(textId)}[-]", icon);

    public void CreatePopup_NotEnoughGold() => CreatePopup_Refusal("T_TOAST_NOT_ENOUGH_GOLD", Config.TexName_Gold);

    public void CreatePopup_NotEnoughDia() => CreatePopup_Refusal("T_TOAST_NOT_ENOUGH_DIA", Config.TexName_Dia);

    public void CreatePopup_NotEnoughCenser() => CreatePopup_Refusal("T_TOAST_NOT_ENOUGH_CENSER", Config.TexName_Censer);

    public void CreatePopup_NotEnoughPiece(string companionId) => CreatePopup_Refusal("T_TOAST_NOT_ENOUGH_PIECE", FaceOf(companionId));

    public void CreatePopup_WeaponMaxed() => CreatePopup_Refusal("T_WEP_MAXED", Config.TexName_Weapon);

    public void CreatePopup_LockedWeapon() => CreatePopup_Refusal("T_WEP_WARN_SELLLOCK", Config.TexName_Weapon);

    /// <summary>A toast of the text of <paramref name="textId"/>, in grey: news that is neither a gain nor a refusal.</summary>
    public void CreatePopup_Plain(string textId, string icon) => CreateToastPopup($"{Grey}{Texts.Get(textId)}[-]", icon);

    public void CreatePopup_Fixing(string icon) => CreatePopup_Plain("T_FIXING", icon);

    public void CreatePopup_GetGold(int amount, bool doubled = false, bool doubledAgain = false) =>
        Gain(Yellow, amount, Config.TexName_Gold, Multiple(doubled, doubledAgain), E_POPUP_DECOTYPE.GOLD_DOUBLER);

    public void CreatePopup_GetDia(int amount, bool doubled = false, bool doubledAgain = false) =>
        Gain(Ruby, amount, Config.TexName_Dia, Multiple(doubled, doubledAgain), E_POPUP_DECOTYPE.DIA_DOUBLER);

    public void CreatePopup_GetCenser(int amount, bool doubled = false) =>
        Gain(Yellow, amount, Config.TexName_Censer, Multiple(doubled, false), E_POPUP_DECOTYPE.CENSER_DOUBLER);

    public void CreatePopup_GetPiece(string companionId, int amount) => Gain(Yellow, amount, FaceOf(companionId), 0, E_POPUP_DECOTYPE.NONE);

    public void CreatePopup_GetCharm(string charmId)
    {
        if (LocalDataManager.Shared.GetCharmData(charmId) is { } charm)
            CreateToastPopup($"[{Config.Color_GreenPsv}]{Texts.Format("T_GET_EX", Texts.Get(charm.name))}[-]", charm.texture);
    }

    static int Multiple(bool doubled, bool doubledAgain) => (doubled ? 2 : 0) + (doubledAgain ? 2 : 0);

    static string FaceOf(string companionId) => LocalDataManager.Shared.GetCompanionData(companionId)?.face ?? "";

    /// <summary>Every gain is written alike: the amount grouped, and its multiple, if any, a space after it.</summary>
    void Gain(string colour, int amount, string icon, int multiple, E_POPUP_DECOTYPE whenDoubled)
    {
        var content = colour + Texts.Format("T_GET_EX", TextFormatter.Number(amount));
        if (multiple == 0) CreateToastPopup(content, icon);
        else CreateToastPopup(content + " " + Texts.Format("T_GET_MULT", multiple), icon, decoration: whenDoubled);
    }
}
