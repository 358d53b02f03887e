using System.Net.Sockets;
using MailKit;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Keldrun.Online.Mail;

/// <summary>Sends through an SMTP server, never without TLS and a valid certificate.</summary>
public sealed class SmtpMailSender(string host, int port, string account, string password) : IMailSender
{
    private const int ImplicitTlsPort = 465;

    public void Send(Letter letter)
    {
        if (host.Length == 0)
            throw new MailException("No mail server is set up.");

        try
        {
            using var message = Compose(letter);
            using var client = new NoticeOnFailureClient();
            client.Connect(host, port, port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls);
            client.Authenticate(account, password);
            client.Send(message);
            client.Disconnect(quit: true);
        }
        catch (Exception fault) when (fault is ParseException or SocketException or IOException or TimeoutException
            or NotSupportedException or SslHandshakeException or AuthenticationException or CommandException or ProtocolException)
        {
            throw new MailException($"The mail was not sent: {fault.Message}", fault);
        }
    }

    private static MimeMessage Compose(Letter letter) => new(
        [new MailboxAddress(letter.SenderName, letter.SenderAddress)],
        [MailboxAddress.Parse(letter.Recipient)],
        letter.Subject,
        new TextPart("plain") { Text = letter.Body });

    private sealed class NoticeOnFailureClient : SmtpClient
    {
        protected override DeliveryStatusNotification? GetDeliveryStatusNotifications(
            MimeMessage message, MailboxAddress mailbox) => DeliveryStatusNotification.Failure;
    }
}
