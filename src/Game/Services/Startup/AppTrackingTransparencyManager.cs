namespace Thurible.Game.Services;

/// <summary>
/// Where the player would be asked whether the game may follow them across other applications. The game follows no one, so there
/// is nothing to ask: bringing it up at the start is all.
/// </summary>
public sealed class AppTrackingTransparencyManager : SceneSingleton<AppTrackingTransparencyManager>
{
    public bool initialized { get; private set; }

    public void Init() => initialized = true;
}
