/*
 * Shows one companion's portrait large over a dimmed screen, in a modal that is laid out once,
 * filled anew for each companion and handed its click handler by the owner.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>A companion's portrait over the whole screen. Any click closes it.</summary>
public sealed class PortraitViewer : BasePopup
{
    readonly Image bigPortrait = Kit.Icon(null, 760).Named("bigPortrait");
    readonly Label nameLabel = Kit.Value("", Theme.TitleSize);

    public static PortraitViewer Build(Action onClick)
    {
        var viewer = new PortraitViewer();
        var picture = Kit.Group(0, 0,
            Kit.Rays(1200, Theme.Gold.Faded(0.7f)).At(0, 60),
            viewer.bigPortrait.At(0, 70).Bobbing(),
            Kit.Sparkles(900, 800, Theme.Cream),
            Kit.Ribbon(viewer.nameLabel, 640).At(0, -400));
        return Kit.Modal("bigPortraitPanel", onClick, Kit.Dim(0.7f).FadingIn(), picture.PoppingIn()).Add(viewer);
    }

    /// <summary>
    /// Sets picture and name before the base Pop opens the popup, so it does not come up with the
    /// previous companion's.
    /// </summary>
    public void Pop(RawData_Companion companion)
    {
        bigPortrait.SpriteName = companion.portrait;
        nameLabel.SetLocaleText(companion.name);
        Pop();
    }
}
