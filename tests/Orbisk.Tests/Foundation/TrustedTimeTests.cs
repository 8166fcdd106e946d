using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Orbisk.Vask.NetworkTime;

namespace Orbisk.Tests;

public class TrustedTimeTests
{
    [Theory]
    [InlineData("Asia/Ho_Chi_Minh", "2026-03-04T10:00:00Z")]
    [InlineData("America/Los_Angeles", "2026-11-01T08:30:00Z")] // the hour that happens twice
    [InlineData("America/Los_Angeles", "2026-11-01T09:30:00Z")]
    public void The_device_clock_gives_the_true_instant_in_every_zone(string zone, string instant)
    {
        using var game = TestGame.With();
        (game.Host.TimeZone, game.Host.UtcNow) = (
            TimeZoneInfo.FindSystemTimeZoneById(zone),
            DateTimeOffset.Parse(instant)
        );
        Assert.Equal(game.Host.UtcNow, RealTimeHelper.GetNow().GetResult());
    }

    [Fact]
    public void A_time_server_is_believed_over_the_device()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))
        {
            Client = { ReceiveTimeout = 10_000 },
        };
        using var game = TestGame.With();
        game.Host.Settings["Time:Server"] = $"{server.Client.LocalEndPoint}";
        // The server listens on a thread of its own before the request goes out: a request that finds no answer within
        // the client's two seconds of patience is never answered, and a busy machine can hold a pooled task longer.
        new Thread(() =>
        {
            IPEndPoint? client = null;
            try
            {
                while (true)
                {
                    byte[] request = server.Receive(ref client),
                        reply = [0b00_100_100, 2, .. new byte[46]];
                    // Other tests' sockets come and go on this machine's ports: what is not a request is not answered.
                    if (request.Length != reply.Length)
                        continue;
                    request.AsSpan(40).CopyTo(reply.AsSpan(24));
                    BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), 2_208_988_800 + 1_900_000_000);
                    server.Send(reply, client);
                }
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                // The test is over, and the server with it.
            }
        })
        {
            IsBackground = true,
        }.Start();
        var now = RealTimeHelper.GetNowOnce();

        Assert.True(SpinWait.SpinUntil(() => game.Frame() is not null && now.IsCompleted, 20_000));
        Assert.Equal(1_900_000_000, RealTimeHelper.ToUnixTime(now.GetResult()));
    }

    [Fact]
    public void A_silent_server_is_tried_three_times_before_the_device_clock_answers()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var game = TestGame.With();
        (game.Host.Settings["Time:Server"], Log.Enabled) = ($"{server.Client.LocalEndPoint}", true);
        var now = RealTimeHelper.GetNow();

        game.Advance(1.1);
        Assert.False(now.IsCompleted);
        game.AdvanceUntil(() => now.IsCompleted, 0.2);
        Assert.Equal(game.Host.UtcNow, now.GetResult());
        Assert.Equal(3, game.Host.LogLines.Count(line => line.StartsWith("[RealTimeHelper] GetNow attempt")));
    }

    [Theory]
    [InlineData("not a date", false, "can not get datetime.")]
    [InlineData("{", true, "can not convert from json")]
    public void An_unreadable_answer_becomes_an_error_text(string answer, bool isJson, string expected)
    {
        using var game = TestGame.With();
        string? error = null;
        var bridge = new RealTimeNetAndroid { OnCompleted = (_, text) => error = text };
        if (isJson)
            bridge.Invoke(this, answer);
        else
            bridge.Invoke2(this, answer);
        Assert.StartsWith(expected, error);
    }
}
