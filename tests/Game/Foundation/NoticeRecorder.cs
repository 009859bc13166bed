/*
 * Collects what PopupManager sends to a notice board in lists, in order of arrival, for tests to
 * read. Install needs a running game: it adds a new recorder to the current scene's root and then
 * names it as the board.
 */
namespace Thurible.Tests.Game.Foundation;

/// <summary>Stands in for a scene that shows toasts and notices.</summary>
public sealed class NoticeRecorder : Component, INoticeBoard
{
    public List<Toast> Toasts { get; } = [];

    public List<string> Achievements { get; } = [];

    public List<string> Errors { get; } = [];

    public static NoticeRecorder Install()
    {
        var recorder = World.Current.Scenes.Root.Add<NoticeRecorder>();
        PopupManager.Shared.ShowNoticesOn(recorder);
        return recorder;
    }

    public void ShowToastPopup(string content, string itemTexture, string itemAmount, E_POPUP_DECOTYPE decoType) =>
        Toasts.Add(new(content, itemTexture, itemAmount, decoType));

    public void ShowAchievement(string achvId) => Achievements.Add(achvId);

    /// <summary>
    /// Recording cannot fail, so the answer is true for whatever code comes in.
    /// </summary>
    public bool PopupErrorExit(string errCode)
    {
        Errors.Add(errCode);
        return true;
    }
}
