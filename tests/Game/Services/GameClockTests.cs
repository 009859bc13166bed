/*
 * Tests how the game's clock is corrected from a network time server and how it falls back on the
 * device's clock. One test runs the real client against a local listener that sends a chosen reply
 * and then misbehaves in a chosen manner, while the world is ticked until the exchange is settled.
 * The other replaces the network with a stub that fails at once, and looks at which server is
 * asked in each run.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Thurible.Desktop.Services;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Services;

/// <summary>The clock against a real daytime server on loopback.</summary>
public sealed class GameClockTests : IDisposable
{
    /// <summary>
    /// The date and time are UTC, and the game's clock runs nine hours ahead: 03:04:05 here is
    /// expected as 12:04:05.
    /// </summary>
    const string GoodReply = "\n60065 23-05-01 03:04:05 50 0 0 123.4 UTC(TEST) *\n";

    /// <summary>
    /// Port 0 lets the system pick a free port, which the client is given through LocalEndpoint.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public GameClockTests() => server.Start();

    /// <summary>
    /// After the reply the server closes the connection, holds it open without a word, or repeats
    /// the reply until sending fails.
    /// </summary>
    public enum Manner { HangsUp, FallsSilent, NeverStops }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(GoodReply, Manner.HangsUp, true)]
    [InlineData("60065 23-13-45 99:00:00 50", Manner.HangsUp, false)]
    [InlineData("60065 23-05", Manner.HangsUp, false)]
    [InlineData("", Manner.HangsUp, false)]
    [InlineData("", Manner.FallsSilent, false)]
    [InlineData("garbage", Manner.NeverStops, false)]
    public async Task Only_a_good_reply_moves_the_clock(string reply, Manner manner, bool isGood)
    {
        // Only silence may be ended by the deadline: the others must end long before it.
        var patience = TimeSpan.FromSeconds(manner == Manner.FallsSilent ? 0.2 : 600);
        var client = new DaytimeClient([server.LocalEndpoint.ToString()!]) { Patience = patience };
        using var game = TestGame.Start(new()
        {
            Scene = TestGame.NoScene,
            Now = new(2026, 3, 4, 7, 0, 0, TimeSpan.FromHours(-5)),
            Services = host => host with { NetworkTime = client },
        });
        // 07:00 at five hours behind UTC is 12:00 UTC, or 21:00 on the game's clock, and ten
        // minutes on it is 21:10.
        game.Device.Pass(TimeSpan.FromMinutes(10));
        var byDevice = new DateTime(2026, 3, 4, 21, 10, 0);
        Assert.Equal(byDevice, TimeManager.GetRealTime, TimeSpan.FromSeconds(1));

        // The limit of 30 seconds is far below the patience of 600, so a client that merely waited
        // for its deadline would fail here.
        var serving = Serve(reply, manner);
        // The world ticks and the device's clock does not, so that the reading does not depend on how long the exchange took.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.World.Tick();
            return TimeManager.Shared.IsValid || game.Logged.Any(line => line.Contains("gave no time"));
        }, TimeSpan.FromSeconds(30)));
        // A corrected clock must go on running with the device's, hence the extra minute in both
        // outcomes.
        game.Device.Pass(TimeSpan.FromMinutes(1));

        Assert.Equal(isGood, TimeManager.Shared.IsValid);
        var expected = isGood ? new DateTime(2023, 5, 1, 12, 4, 5) : byDevice;
        Assert.Equal(expected.AddMinutes(1), TimeManager.GetRealTime, TimeSpan.FromSeconds(1));
        // Stopping the listener ends an accept that is still pending. The serving task may end in
        // a socket error, as it does when an endless reply is cut off, and that error is not the
        // test's concern.
        server.Stop();
        await serving.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
    }

    [Fact]
    public void Successive_runs_take_turns_among_the_servers()
    {
        var network = new Unreachable();
        var setup = Saves.New with { Scene = TestGame.NoScene, Services = host => host with { NetworkTime = network } };
        using var game = TestGame.Start(setup);
        for (var run = 0; run < 3; run++)
        {
            // Each pass restarts the game, prepares a new save and reads the clock. Three requests
            // in all mean that a failure does not send the same run on to the other server.
            game.Restart();
            Saves.New.Then(player => _ = TimeManager.GetRealTime).Prepare!();
        }
        Assert.Equal(["second", "first", "second"], network.Asked);
    }

    Task Serve(string reply, Manner manner) => Task.Run(async () =>
    {
        using var socket = await server.AcceptSocketAsync();
        // Sends at least once, even when the reply is empty.
        do await socket.SendAsync(Encoding.ASCII.GetBytes(reply));
        while (manner == Manner.NeverStops);
        // Returns when the client closes its end, which keeps the socket open until then.
        if (manner == Manner.FallsSilent) await socket.ReceiveAsync(new byte[1]);
    });

    sealed class Unreachable : INetworkTime
    {
        public IReadOnlyList<string> Servers => ["first", "second"];

        public List<string> Asked { get; } = [];

        public Task<DateTimeOffset> Ask(string server)
        {
            // Noted before failing, and the failure is handed back in the task, not thrown at the
            // caller.
            Asked.Add(server);
            return Task.FromException<DateTimeOffset>(new IOException("unreachable"));
        }
    }
}
