using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Thurible.Desktop.Services;

/// <summary>Asks for the time over the daytime protocol. A server is "host", or "host:port" when it does not use the usual port.</summary>
public sealed class DaytimeClient(IReadOnlyList<string> servers) : INetworkTime
{
    const int DaytimePort = 13;
    const int LongestReply = 256;
    const string StampLayout = "yyyy-MM-dd HH:mm:ss";
    const string Century = "20";

    public IReadOnlyList<string> Servers => servers;

    /// <summary>Allowed for connecting, and as long again for the whole reply.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(1);

    public Task<DateTimeOffset> Ask(string server)
    {
        var address = new Uri($"tcp://{server}");
        return Task.Run(async () => TimeIn(await ConnectAsTcpClient(address.IdnHost, address.Port > IPEndPoint.MinPort ? address.Port : DaytimePort)));
    }

    // A reply reads "60065 23-05-01 03:04:05 50 0 0 ...", in UTC.
    static DateTimeOffset TimeIn(string reply)
    {
        var start = reply.IndexOf(' ') + 1;
        var length = StampLayout.Length - Century.Length;
        if (start == 0 || reply.Length < start + length) throw new InvalidDataException("The reply holds no time.");
        var stamp = Century + reply.Substring(start, length);
        return DateTimeOffset.ParseExact(stamp, StampLayout, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
    }

    /// <returns>What the server says before it hangs up.</returns>
    async Task<string> ConnectAsTcpClient(string ip, int port)
    {
        using var client = new TcpClient();
        using var deadline = new CancellationTokenSource(Patience);
        await client.ConnectAsync(ip, port, deadline.Token);
        deadline.CancelAfter(Patience);
        var reply = new byte[LongestReply];
        var length = await client.GetStream().ReadAtLeastAsync(reply, reply.Length, throwOnEndOfStream: false, deadline.Token);
        return Encoding.ASCII.GetString(reply, 0, length);
    }
}
