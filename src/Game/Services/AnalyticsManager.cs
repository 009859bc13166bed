namespace Thurible.Game.Services;

/// <summary>The game's one door to the analytics service. Until the service is ready, events are dropped with a warning.</summary>
public sealed class AnalyticsManager : SceneSingleton<AnalyticsManager>
{
    // Set once, from false to true, and read before every event.
    volatile bool initialized;

    /// <summary>The answer of the first readiness check.</summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public bool IsReady => initialized;

    static IAnalytics? Service => Host.Current.Analytics;

    /// <summary>Brings the manager up, which starts the service.</summary>
    public static void Init() => _ = Shared;

    public static (string Name, object Value) NewParameter(string name, string value) => (name, value);

    public static (string Name, object Value) NewParameter(string name, long value) => (name, value);

    public static (string Name, object Value) NewParameter(string name, double value) => (name, value);

    public void SendEvent(string name)
    {
        if (IsSendable()) Service?.Record(name, []);
    }

    public void SendEvent(string name, string parameterName, int value) => SendEvent(name, NewParameter(parameterName, value));

    public void SendEvent(string name, string parameterName, double value) => SendEvent(name, NewParameter(parameterName, value));

    public void SendEvent(string name, string parameterName, string value) => SendEvent(name, NewParameter(parameterName, value));

    /// <param name="parameters">Made by <see cref="NewParameter(string, string)"/> and its kin.</param>
    public void SendEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (!IsSendable()) return;
        Service?.Record(name, parameters);
        Log.Info($"Analytics event sent : {name}");
    }

    /// <summary>The service's own event for the start of a visit.</summary>
    public void SendEvent_Login()
    {
        if (!IsSendable()) return;
        Service?.Record("login", []);
        Log.Info("Analytics login event sent");
    }

    /// <summary>A step of a tutorial is reported twice: as its own event, and by name under a common one.</summary>
    public void SendTutorialStep(string eventName, string stepName)
    {
        SendEvent(eventName);
        SendEvent("Tutorial", NewParameter("Progress", stepName));
    }

    /// <summary>Turns collection on once the service has been found ready, and then waits for it once more.</summary>
    public void InitializeAnalytics()
    {
        Log.Info("Enabling data collection.");
        Log.Info("Set user properties.");
        // Whatever the second answer, its arrival makes the service ready.
        AfterCheck(_ =>
        {
            initialized = true;
            SendEvent_Login();
        });
    }

    protected override void InitSingleton()
    {
        if (initialized) return;
        if (Service is null)
        {
            Log.Info("There is no analytics service: events are dropped.");
            return;
        }
        AfterCheck(status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available) InitializeAnalytics();
            else Log.Error($"Could not resolve all analytics dependencies: {status}");
        });
        Log.Info("AnalyticsManager is ready to start the service.");
    }

    // The answer is heard on the game's thread, where the events are sent from: at once when it is there already.
    void AfterCheck(Action<DependencyStatus> answered)
    {
        var check = Service!.CheckAndFixDependenciesAsync();
        if (check.IsCompleted)
        {
            answered(StatusIn(check));
            return;
        }
        var world = World.Current;
        check.ContinueWith(_ => world.Post(() =>
        {
            if (this.Exists()) answered(StatusIn(check));
        }), TaskContinuationOptions.ExecuteSynchronously);
    }

    static DependencyStatus StatusIn(Task<DependencyStatus> check) =>
        check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;

    bool IsSendable()
    {
        if (!initialized) Log.Warn("AnalyticsManager is not initialized; the event is dropped.");
        return initialized;
    }
}
