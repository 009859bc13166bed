/*
 * Checks when analytics events are let through, with the test class itself standing as the
 * analytics service. Each readiness check is queued as an unanswered task, and a test answers it
 * by dequeuing it and setting its result, then steps the game so that the manager can react.
 * Events that do reach the service are written to a list as plain text, which the tests compare
 * whole.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Services;

/// <summary>A service that answers its readiness checks only when told to.</summary>
public sealed class AnalyticsTests : IAnalytics
{
    readonly Queue<TaskCompletionSource<DependencyStatus>> checks = [];
    readonly List<string> recorded = [];

    /// <summary>
    /// A queue is enumerated oldest first, so Last is the check just added.
    /// </summary>
    Task<DependencyStatus> IAnalytics.CheckAndFixDependenciesAsync()
    {
        checks.Enqueue(new());
        return checks.Last().Task;
    }

    /// <summary>
    /// The span is copied to an array because LINQ cannot enumerate a span. An event reads as its
    /// name followed by name=value pairs, parted by spaces.
    /// </summary>
    void IAnalytics.Record(string name, ReadOnlySpan<(string Name, object Value)> parameters) =>
        recorded.Add(string.Join(' ', [name, .. parameters.ToArray().Select(parameter => $"{parameter.Name}={parameter.Value}")]));

    [Fact]
    public void Events_before_the_second_check_has_answered_are_dropped_and_the_login_comes_first()
    {
        using var game = Start();
        AnalyticsManager.Init();
        AnalyticsManager.Shared.SendEvent("Tutorial_CLEAR");
        checks.Dequeue().SetResult(DependencyStatus.Available);
        game.Step();
        // The first answer has only led to a second check, so this event is still dropped. Its 5
        // tells it apart from the 4 sent later.
        AnalyticsManager.Shared.SendEvent("RateApp", "RateAppPoint", "5");
        // Even an unfavourable second answer opens the way: the status asserted below is still
        // that of the first.
        checks.Dequeue().SetResult(DependencyStatus.UnavailableOther);
        game.Step();
        AnalyticsManager.Shared.SendEvent("RateApp", "RateAppPoint", "4");
        AnalyticsManager.Shared.SendEvent("Battle_Victory", AnalyticsManager.NewParameter("Stars", 3L), AnalyticsManager.NewParameter("Rate", 0.5));

        Assert.Equal(["login", "RateApp RateAppPoint=4", "Battle_Victory Stars=3 Rate=0.5"], recorded);
        Assert.Equal(DependencyStatus.Available, AnalyticsManager.Shared.dependencyStatus);
        Assert.Equal(2, game.Logged.Count(line => line.Contains("AnalyticsManager is not initialized")));
        Assert.Contains(game.Logged, line => line.Contains("Analytics event sent : Battle_Victory"));
    }

    [Fact]
    public void A_service_that_lacks_what_it_needs_drops_every_event()
    {
        // The error is announced beforehand because a game fails on disposal over an error it did
        // not expect.
        using var game = Start("Could not resolve all analytics dependencies: UnavailableMissing");
        AnalyticsManager.Init();
        checks.Dequeue().SetResult(DependencyStatus.UnavailableMissing);
        game.Seconds(1);
        AnalyticsManager.Shared.SendEvent("Tutorial_CLEAR");
        Assert.Empty(recorded);
        // A failed first check is not followed by a second.
        Assert.Empty(checks);
    }

    TestGame Start(params string[] expectedErrors) => TestGame.Start(new()
    {
        Scene = TestGame.NoScene,
        ExpectedErrors = expectedErrors,
        Services = host => host with { Analytics = this },
    });
}
