using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Brindlemoor.Game.Contest;

/// <summary>The e-mail that tells a player's score, with a picture of the screen, sent through the relay over STARTTLS.</summary>
public static class ScoreMail
{
    public const string Subject = "Brindlemoor Galafest 2017";
    public const string ImageId = "image1";

    public static string PlainBody(int score) =>
        $"Gratulacje, zdobyłeś {score} pkt w konkursie rzucania nożami w Brindlemoor!";

    public static string HtmlBody(int score) =>
        $"<html><body><h1>Gratulacje!</h1><br/>Zdobyłeś {score} pkt w konkursie rzucania nożami w Brindlemoor! </br></br><img src =\"cid:{ImageId}\"></br></br>Pochwal się swoim wynikiem na facebooku!</body></html>";

    /// <summary>An alternative of the plain body and of the HTML view with the picture related to it.</summary>
    public static MimeMessage Compose(ContestMailSettings settings, int score, byte[] picture)
    {
        var message = new MimeMessage { Subject = Subject };
        message.From.Add(new MailboxAddress("Brindlemoor", settings.From));
        message.To.Add(new MailboxAddress("Gracz", settings.To));

        var html = new TextPart("html") { Text = HtmlBody(score) };
        var image = new MimePart("image", "png")
        {
            Content = new MimeContent(new MemoryStream(picture)),
            ContentId = ImageId,
            ContentDisposition = new ContentDisposition(ContentDisposition.Inline),
            ContentTransferEncoding = ContentEncoding.Base64,
            FileName = "Screenshot.png",
        };
        // The view comes first, as the root that the picture is related to.
        var related = new MultipartRelated { image };
        related.Root = html;
        message.Body = new MultipartAlternative
        {
            new TextPart("html") { Text = PlainBody(score) },
            related,
        };
        return message;
    }

    /// <summary>Connects, switches to TLS, and hands the message over; throws on any refusal or when cancelled.</summary>
    public static async Task Send(ContestMailSettings settings, MimeMessage message, CancellationToken cancel)
    {
        using var client = new SmtpClient { Timeout = (int)(settings.TimeLimit * 1000) };
        var trusted = settings.Certificate is { } path ? X509CertificateLoader.LoadCertificateFromFile(path) : null;
        client.ServerCertificateValidationCallback = (_, certificate, chain, errors) =>
            Trusted(certificate, errors, trusted);
        await client.ConnectAsync(settings.Host, settings.Port, SecureSocketOptions.StartTls, cancel);
        if (settings.User is { } user)
            await client.AuthenticateAsync(user, settings.Password ?? "", cancel);
        await client.SendAsync(message, cancel);
        await client.DisconnectAsync(quit: true, cancel);
    }

    /// <summary>
    /// A certificate that the system trusts for the relay's name, or, for a relay with its own, exactly the one that
    /// the settings name, valid for that name.
    /// </summary>
    private static bool Trusted(X509Certificate? offered, SslPolicyErrors errors, X509Certificate2? own)
    {
        if (errors == SslPolicyErrors.None)
            return true;
        if (own is null || offered is null || errors.HasFlag(SslPolicyErrors.RemoteCertificateNameMismatch))
            return false;
        return offered.GetCertHash().AsSpan().SequenceEqual(own.GetCertHash());
    }
}
