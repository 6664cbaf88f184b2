/*
 * Runs an SMTP server inside the test process, so that mail code can be tried against real
 * sockets, a real TLS upgrade and a real login. The constructor makes a certificate, picks a port
 * and starts the server; Settings then hands a test the JSON that points the game at it. A message
 * that arrives passes through Store into Received, where the test reads it, and Logins decides who
 * may send. Dispose ends the server and must come after the client has finished with it.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Brindlemoor.Game.Tests.Contest;

/// <summary>A real mail server on loopback that offers STARTTLS with a certificate of its own and keeps what it gets.</summary>
internal sealed class LoopbackMailServer : IDisposable
{
    public const string User = "stand";
    public const string Password = "fair-password";

    private readonly CancellationTokenSource stop = new();
    private readonly SmtpServer.SmtpServer server;

    public LoopbackMailServer()
    {
        // The certificate and the port must exist before the options are built, since the endpoint
        // below reads both.
        Certificate = MakeCertificate();
        Port = FreePort();
        // The connection begins in plain text and login is refused until it is encrypted, so a
        // client has to upgrade through STARTTLS before Logins is asked.
        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint =>
                endpoint
                    .Endpoint(new IPEndPoint(IPAddress.Loopback, Port))
                    .IsSecure(false)
                    .Certificate(Certificate)
                    .AllowUnsecureAuthentication(false)
            )
            .Build();
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        // Store shares the list behind Received, which its initializer filled in before this
        // constructor body ran.
        services.Add(new Store(Received));
        services.Add(new Logins());
        server = new SmtpServer.SmtpServer(options, services);
        // The task runs until stop is cancelled; waiting for it here would block the test for
        // good.
        _ = server.StartAsync(stop.Token);
    }

    public X509Certificate2 Certificate { get; }
    public int Port { get; }
    public List<MimeMessage> Received { get; } = [];

    /// <summary>The contest's mail settings for this server, with the certificate written where they name it.</summary>
    public string Settings(string password = Password, int? port = null, float timeout = 15)
    {
        // The certificate is written out on each call, because the client can check the server's
        // self-signed certificate only against this file.
        File.WriteAllText(Path.Combine(Folders.Data, "relay.pem"), Certificate.ExportCertificatePem());
        return $$"""
            {
              "contestMail": { "host": "localhost", "port": {{port ?? Port}}, "from": "stoisko@brindlemoor.test",
                "to": "organizator@brindlemoor.test", "user": "{{User}}", "password": "{{password}}",
                "timeoutSeconds": {{timeout}} },
              "contestMailCertificate": "relay.pem"
            }
            """;
    }

    public static int FreePort()
    {
        // Port 0 makes the system choose an unused port; the probe gives it up on return, so the
        // server can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        stop.Cancel();
        server.Shutdown();
        Certificate.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The export and reload give a certificate that carries its private key and outlives both
        // key and made, which are disposed on return.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private sealed class Store(List<MimeMessage> received) : MessageStore
    {
        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context,
            IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer,
            CancellationToken cancellationToken
        )
        {
            // Sessions run on other threads and may save at the same time, so additions to the
            // list take turns.
            lock (received)
                received.Add(MimeMessage.Load(new MemoryStream(buffer.ToArray())));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }

    private sealed class Logins : IUserAuthenticator
    {
        public Task<bool> AuthenticateAsync(
            ISessionContext context,
            string user,
            string password,
            CancellationToken cancellationToken
        ) => Task.FromResult(user == User && password == Password);
    }
}
