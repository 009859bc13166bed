namespace Thurible.Game.Services;

/// <summary>Sits on the intro and tells the loading scene when it has played out.</summary>
public sealed class IntroEventCatcher : Component
{
    public AppLoading sceneScript = null!;

    public void OnFinishAnim() => sceneScript.FinishIntro();
}
