using System.Buffers.Binary;
using System.Net.Sockets;

namespace Orbisk.Vask.NetworkTime;

/// <summary>
/// Asks the SNTP server in the setting <c>Time:Server</c> ("host" or "host:port"); with none set, the device clock
/// answers. It always answers with a UTC date text, which the bridge turns into the right local time in every zone.
/// </summary>
public sealed class TimePlugin(ServerCallback callback)
{
    private const int PacketSize = 48;
    private const int TransmitTime = 40;
    private const int OriginTime = 24;

    public void getNetworkTimeByPublicIp(string publicIp) => getNetworkUTCTime();

    public void getNASATTime() => getNetworkUTCTime();

    public void getNetworkUTCTime()
    {
        if (Runtime.Current.Host.Settings["Time:Server"] is { } server)
            AnswerFrom(server);
        else
            Answer(Time.UtcNow);
    }

    private static async Task<DateTimeOffset?> Query(string server)
    {
        if (!Uri.TryCreate($"sntp://{server}", UriKind.Absolute, out var address))
            return null;
        var request = new byte[PacketSize];
        request[0] = 0b00_100_011; // no leap warning, version 4, client
        System.Security.Cryptography.RandomNumberGenerator.Fill(request.AsSpan(TransmitTime));
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            await socket
                .ConnectAsync(address.IdnHost, address.Port > 0 ? address.Port : 123, patience.Token)
                .ConfigureAwait(false);
            await socket.SendAsync(request, patience.Token).ConfigureAwait(false);
            var reply = new byte[512];
            int length = await socket.ReceiveAsync(reply, patience.Token).ConfigureAwait(false);
            return length >= PacketSize ? Read(reply, request) : null;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException)
        {
            return null;
        }
    }

    private static DateTimeOffset? Read(byte[] reply, byte[] request)
    {
        bool isSynchronisedServer = reply[0] >> 6 != 3 && (reply[0] & 7) == 4 && reply[1] is >= 1 and <= 15;
        if (!isSynchronisedServer || !reply.AsSpan(OriginTime, 8).SequenceEqual(request.AsSpan(TransmitTime)))
            return null;
        double seconds = BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(TransmitTime)) / Math.Pow(2, 32);
        // The count of seconds since 1900 starts again in 2036.
        if (seconds < Math.Pow(2, 31))
            seconds += Math.Pow(2, 32);
        return new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero).AddSeconds(seconds);
    }

    /// <summary>A server that fails gives no answer at all; the asker's time-out covers that.</summary>
    private async Step AnswerFrom(string server)
    {
        if (await Runtime.Current.Persistent.WaitFor(Query(server)) is { } now)
            Answer(now);
    }

    private void Answer(DateTimeOffset now) => callback.Invoke2(this, $"{now.UtcDateTime:O}");
}
