namespace Thurible.Game.Services;

/// <summary>Asks for one to five stars, and thanks the player in one of two ways.</summary>
public sealed partial class RateThisAppUI : BasePopup
{
    const int MostStars = 5;

    int point;

    public override void Pop()
    {
        base.Pop();
        (submitBtn.Active, slideAnimObject.Active) = (false, true);
    }

    public void OnTouchRateStar1() => OnTouchRateStar(1);

    public void OnTouchRateStar2() => OnTouchRateStar(2);

    public void OnTouchRateStar3() => OnTouchRateStar(3);

    public void OnTouchRateStar4() => OnTouchRateStar(4);

    public void OnTouchRateStar5() => OnTouchRateStar(MostStars);

    /// <summary>Lights the first stars up to the one touched, and lets the choice be sent: the hand moves on to the Rate button.</summary>
    public void OnTouchRateStar(int stars)
    {
        point = stars;
        (submitBtn.Active, slideAnimObject.Active) = (true, false);
        foreach (var (index, star) in starList.Index()) star.Active = index < point;
    }

    void OnPressSubmitButton()
    {
        Close();
        AnalyticsManager.Shared.SendEvent("RateApp", "RateAppPoint", $"{point}");
        (point == MostStars ? ui_GoodResult : ui_BadResult).Pop();
    }

    static void OnTouch_GoToAppStore()
    {
        if (Host.Current.StorePage?.Open(Config.AppId) != true) PopupManager.Shared.CreatePopup_Refusal("T_RATING_STORE_FAILED", "ui_icon_star");
    }
}
