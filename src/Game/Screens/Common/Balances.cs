namespace Thurible.Game.Screens.Common;

/// <summary>
/// Keeps a screen's prices, dots and balances true to the purse: whatever changes a currency, on this screen or on one opened over
/// it, has the screen drawn again, so that it is right when it comes back to view.
/// </summary>
public static class Balances
{
    public static void Watch(Component owner, Action redraw)
    {
        var progress = PlayerDataManager.Shared;
        foreach (var changed in (Signal<int>[])[progress.OnGoldChange, progress.OnDiaChange, progress.OnCenserChange])
            changed.Add(_ => redraw(), owner);
    }

    /// <summary>For a popup that shows what it was opened for: drawn again while it is open, under others too, and not once closed.</summary>
    public static void WatchWhileOpen(BasePopup popup, Action redraw) => Watch(popup, () =>
    {
        if (PopupManager.IsOpen(popup)) redraw();
    });
}
