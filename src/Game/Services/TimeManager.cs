namespace Thurible.Game.Services;

/// <summary>
/// The game's clock, which runs at UTC+9 wherever the player is. It is set from the device, and once a run by a time server;
/// changing the device's time meanwhile does not move it.
/// </summary>
public sealed class TimeManager : SceneSingleton<TimeManager>
{
    static readonly TimeSpan Zone = TimeSpan.FromHours(9);

    readonly IDevice device = Host.Current.Device;
    DateTime atApplicationStart;

    public static DateTime GetRealTime => Shared.atApplicationStart.AddSeconds(Shared.device.SecondsSinceStart);

    /// <summary>
    /// When the game's next day begins, in the player's own time zone (the game's midnight is 15:00 UTC). It is the moment itself,
    /// so that it reads the same however far the device's clock is from the game's, and from one second to the next.
    /// </summary>
    public static DateTimeOffset NextDayOnPlayersClock =>
        TimeZoneInfo.ConvertTime(new DateTimeOffset(GetRealTime.Date.AddDays(1), Zone), Shared.device.TimeZone);

    /// <summary>A server has answered.</summary>
    public bool IsValid { get; private set; }

    /// <summary>A developer's shortcut: the clock jumps a day ahead.</summary>
    public static void Test_GoNextDay()
    {
        if (Config.CheatOn) Shared.atApplicationStart = Shared.atApplicationStart.AddDays(1);
    }

    protected override void InitSingleton()
    {
        Set(device.Now, device.SecondsSinceStart);
        ReceiveRealTimeTask();
    }

    /// <summary>Asks the next server, once a run, without waiting for its answer.</summary>
    void ReceiveRealTimeTask()
    {
        if (Host.Current.NetworkTime is not { Servers.Count: > 0 } network) return;
        var server = network.Servers[NextServerIndex(network.Servers.Count)];
        Log.Info($"curServer={server}");
        var world = World.Current;
        network.Ask(server).ContinueWith(answer =>
        {
            // The age is taken now, since a paused game may be long in hearing of the answer.
            var age = device.SecondsSinceStart;
            world.Post(() => Hear(answer, age));
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    // Successive runs take turns among the servers.
    static int NextServerIndex(int servers)
    {
        if (PlayerDataManager.Current is not { isSaveDataCreationFinished: true, playerData: var record } progress) return 0;
        var next = record.timeServerIndex + 1;
        record.timeServerIndex = next >= 0 && next < servers ? next : 0;
        progress.AutoSave_Deprecated();
        return record.timeServerIndex;
    }

    void Hear(Task<DateTimeOffset> answer, double age)
    {
        IsValid = answer.IsCompletedSuccessfully;
        if (IsValid) Set(answer.Result, age);
        else Log.Warn($"The time server gave no time: {answer.Exception?.GetBaseException().Message ?? "it took too long."}");
    }

    void Set(DateTimeOffset now, double age) => atApplicationStart = now.ToOffset(Zone).DateTime.AddSeconds(-age);
}
