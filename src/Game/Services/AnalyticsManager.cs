namespace Thurible.Game.Services;

/// <summary>The game's one door to the analytics service.</summary>
public sealed class AnalyticsManager : SceneSingleton<AnalyticsManager>
{
    /// <summary>Brings the manager up, which reports the run's login.</summary>
    public static void Init() => _ = Shared;

    /// <param name="parameters">Each value is a text or a number.</param>
    public void SendEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Host.Current.Analytics?.Record(name, parameters);

    /// <summary>A step of a tutorial is reported twice: as its own event, and by name under a common one.</summary>
    public void SendTutorialStep(string eventName, string stepName)
    {
        SendEvent(eventName);
        SendEvent("Tutorial", ("Progress", stepName));
    }

    protected override void InitSingleton() => SendEvent("login");
}
