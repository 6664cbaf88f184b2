using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Brindlemoor.Game.Foundation;

/// <summary>A simple NTP client. It blocks, so it is used from a worker thread; disposing it ends a wait.</summary>
public sealed class NtpConnection(string server) : IDisposable
{
    private const int DefaultPort = 123;
    private const int TimeoutMilliseconds = 3000;
    private const int PacketLength = 48;
    private const int TransmitStampOffset = 40;

    /// <summary>No leap warning, version 3, client mode.</summary>
    private const byte RequestFlags = 0x1B;
    private const int ServerMode = 4;
    private const int LeapUnsynchronised = 3;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
    {
        SendTimeout = TimeoutMilliseconds,
        ReceiveTimeout = TimeoutMilliseconds,
    };

    /// <summary>The server's UTC time, or null if it could not be reached or does not vouch for its answer.</summary>
    public DateTime? TryToGetTime()
    {
        try
        {
            if (!socket.Connected)
                socket.Connect(RequestIPEndpoint());

            // A lone byte goes first: sending fails early when the network has gone since connecting.
            socket.Send([0]);
            var packet = new byte[PacketLength];
            packet[0] = RequestFlags;
            socket.Send(packet);
            return socket.Receive(packet) == PacketLength ? ReadReply(packet) : null;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or ArgumentException)
        {
            return null;
        }
    }

    public void Dispose() => socket.Dispose();

    private static DateTime? ReadReply(ReadOnlySpan<byte> reply)
    {
        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 0b111, reply[1]);
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitStampOffset..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitStampOffset + sizeof(uint))..]);
        if (mode != ServerMode || stratum is < 1 or > 15 || leap == LeapUnsynchronised || (seconds | fraction) == 0)
            return null;

        return Epoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }

    private IPEndPoint RequestIPEndpoint()
    {
        var (host, port) =
            server.Split(':') is [var name, var digits] && int.TryParse(digits, out int number)
                ? (name, number)
                : (server, DefaultPort);
        return Dns.GetHostAddresses(host, AddressFamily.InterNetwork) is [var address, ..]
            ? new IPEndPoint(address, port)
            : throw new SocketException((int)SocketError.HostNotFound);
    }
}
