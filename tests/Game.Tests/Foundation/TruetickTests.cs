/*
 * Runs the Truetick clock against a local UDP responder that plays the NTP server. Start writes
 * the responder's address into the settings and then creates the clock; StepUntil alternates short
 * real waits with tiny frames, so that replies can arrive from the background task. The tests
 * cover a good reply and its refresh, replies that must be rejected, silence, and having no server
 * configured.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class TruetickTests : BareWorldTest
{
    /// <summary>
    /// NTP counts seconds from 1900: taking off the 2,208,988,800 seconds up to 1970 leaves
    /// 1,704,067,200, which is the start of 2024 in UTC.
    /// </summary>
    private const uint NewYear2024 = 3_913_056_000;
    /// <summary>
    /// The bit groups are the leap indicator 0, version 3 and mode 4, a server's reply.
    /// </summary>
    private const byte HealthyServer = 0b00_011_100;

    [Fact]
    public void Without_a_server_it_tells_the_device_time_at_once()
    {
        var clock = Create(new Truetick());

        Assert.True(clock.IsSettled);
        Assert.Equal(Host.UtcNow, clock.DateTime);
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("localhost")]
    public void The_server_time_replaces_the_device_time_and_is_refreshed(string host)
    {
        using var server = new Responder(Reply(HealthyServer, stratum: 2, NewYear2024));
        var clock = Start(server, host);
        Assert.False(clock.IsSettled);
        Assert.Equal(Host.UtcNow, clock.DateTime);

        StepUntil(() => clock.IsSettled);
        // The 500 milliseconds come from the reply's fraction field, where 1 << 31 is half of
        // 2^32.
        Assert.Equal(new DateTime(2024, 1, 1, 0, 0, 0, 500), clock.DateTime);

        Host.UtcNow += TimeSpan.FromDays(3);
        // The next request falls between 63 and 64.1 seconds of game time after this point, and
        // moving the device clock by three days does not take the clock out of 2024.
        Host.Run(63);
        Assert.Equal((1, 2024), (server.Requests, clock.DateTime.Year));
        Host.Run(1.1f);
        StepUntil(() => server.Requests == 2);
    }

    /// <summary>
    /// The last three rows are a stratum above the valid range, a transmit time of zero, and a
    /// packet one byte short.
    /// </summary>
    [Theory]
    [InlineData(0b00_011_011, 2, NewYear2024, 48)] // a client's packet
    [InlineData(0b11_011_100, 2, NewYear2024, 48)] // not synchronised
    [InlineData(HealthyServer, 0, NewYear2024, 48)] // a refusal
    [InlineData(HealthyServer, 16, NewYear2024, 48)]
    [InlineData(HealthyServer, 2, 0, 48)]
    [InlineData(HealthyServer, 2, NewYear2024, 47)]
    public void After_three_bad_replies_it_uses_the_device_time_and_tries_again_later(
        byte flags,
        byte stratum,
        uint seconds,
        int length
    )
    {
        using var server = new Responder(Reply(flags, stratum, seconds)[..length]);
        var clock = Start(server, "127.0.0.1");

        StepUntil(() => clock.IsSettled);
        Assert.Equal((3, Host.UtcNow.Year), (server.Requests, clock.DateTime.Year));

        server.Answer = Reply(HealthyServer, stratum: 1, NewYear2024);
        // Losing and regaining focus makes the clock ask again, now that the server's answer is
        // good.
        App.HasFocus = false;
        App.HasFocus = true;
        StepUntil(() => clock.DateTime.Year == 2024);
    }

    [Fact]
    public void A_silent_server_is_given_up_on_without_blocking_a_frame()
    {
        using var server = new Responder(answer: null);
        var clock = Start(server, "127.0.0.1");

        // This is game time, long enough for the attempts to time out; the clock must then count
        // as settled.
        Host.Run(15.5f);

        Assert.True(clock.IsSettled);
        AssertLogged("Failed to get server time");
    }

    private static byte[] Reply(byte flags, byte stratum, uint seconds)
    {
        var packet = new byte[48];
        (packet[0], packet[1]) = (flags, stratum);
        // Bytes 40 to 47 hold the transmit time, first whole seconds and then the fraction, both
        // big-endian as NTP requires.
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), seconds == 0 ? 0 : 1u << 31);
        return packet;
    }

    private static Truetick Start(Responder server, string host)
    {
        // The port is known only once the responder is bound, so the settings are written here,
        // before the clock is created.
        WriteSettings($$"""{"ntpServer": "{{host}}:{{server.Port}}"}""");
        return Create(new Truetick());
    }

    /// <summary>The exchange takes real time, so the frames are kept too short for it to time out.</summary>
    private void StepUntil(Func<bool> done)
    {
        for (int frame = 0; frame < 10_000 && !done(); frame++)
        {
            Thread.Sleep(1);
            Host.Step(frameSeconds: 0.0001f);
        }
        Assert.True(done());
    }

    private sealed class Responder : IDisposable
    {
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        /// <summary>
        /// Only Serve's task writes the counter, while the test's thread polls it; volatile lets it
        /// see the new value.
        /// </summary>
        private volatile int requests;

        public Responder(byte[]? answer)
        {
            Answer = answer;
            Task.Run(Serve);
        }

        public byte[]? Answer { get; set; }
        public int Requests => requests;
        public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

        /// <summary>
        /// Closing the socket also ends Serve's endless loop, because the pending receive then
        /// throws.
        /// </summary>
        public void Dispose() => socket.Dispose();

        private async Task Serve()
        {
            while (true)
            {
                var request = await socket.ReceiveAsync();
                // 0x1B is leap 0, version 3, mode 3, a client's request. Datagrams of another kind
                // or size are neither counted nor answered.
                if (request.Buffer is not [0x1B, ..] || request.Buffer.Length != 48)
                    continue;
                requests++;
                // The answer is read anew for each request, so a test can change it while the
                // server runs; null means silence.
                if (Answer is { } answer)
                    await socket.SendAsync(answer, request.RemoteEndPoint);
            }
        }
    }
}
