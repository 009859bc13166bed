namespace Thurible.Workshop.Bots;

/// <summary>Getting about the hub at a person's pace.</summary>
static class HubSteps
{
    const float Glance = 1;
    const int MostSteps = 2000;

    public static TestGame Click(this TestGame game, string path) => game.Tap(path).Seconds(Glance);

    public static TestGame Click(this TestGame game, Node widget) => game.Tap(widget).Seconds(Glance);

    /// <summary>
    /// Follows whatever the game asks for, and backs out of popups until <paramref name="screen"/> is on top, or none is left.
    /// </summary>
    public static TestGame BackTo(this TestGame game, BasePopup? screen = null)
    {
        for (var step = 0; step < MostSteps; step++)
        {
            if (game.SceneName != LobbySceneManager.SceneName) return game;
            if (ADManager.Shared.IsShowing || LobbySceneManager.Shared.IsLeaving) game.Seconds(Glance);
            else if (game.FollowPrompt()) continue;
            else if (PopupManager.Top is null || PopupManager.Top == screen) return game;
            else game.Press(Key.Back).Seconds(Glance);
        }
        throw new DriverException($"The hub stalls under {PopupManager.Top?.Node.Name}; within reach: {string.Join(", ", game.Tappable)}");
    }

    /// <summary>Opens a screen from the camp, and hears the guide out.</summary>
    public static TestGame Visit(this TestGame game, string button, BasePopup screen) => game.BackTo().Click(button).BackTo(screen);
}
