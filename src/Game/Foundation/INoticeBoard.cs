namespace Thurible.Game.Foundation;

/// <param name="Content">Finished text, with colour tags.</param>
/// <param name="Icon">A sprite's name.</param>
public sealed record Toast(string Content, string Icon, string Amount = "", E_POPUP_DECOTYPE Decoration = E_POPUP_DECOTYPE.NONE);

/// <summary>Where a scene shows short notices. See <see cref="PopupManager.ShowNoticesOn"/>.</summary>
public interface INoticeBoard
{
    /// <summary>Shows one toast of the text, with the icon sprite, the amount beside it and the decoration.</summary>
    void ShowToastPopup(string content, string itemTexture, string itemAmount, E_POPUP_DECOTYPE decoType);

    void ShowAchievement(string achvId);

    /// <returns>False in a scene that has no such popup; the code then waits for one that has.</returns>
    bool PopupErrorExit(string errCode) => false;
}
