using System.Net.Security;
using System.Threading.Tasks;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tidewright.Game.Platform;

/// <summary>Sends a report through the account that the deployment names in the environment. The password is never kept.</summary>
public static class ReportMail
{
    public const string FromVariable = "TIDEWRIGHT_MAIL_FROM";
    public const string HostVariable = "TIDEWRIGHT_MAIL_HOST";
    public const string PasswordVariable = "TIDEWRIGHT_MAIL_PASSWORD";
    public const string ToVariable = "TIDEWRIGHT_MAIL_TO";

    private const int StandardPort = 25;
    private const int ImplicitTlsPort = 465;
    private const int PatienceMilliseconds = 20_000;

    public static bool IsConfigured =>
        Array.TrueForAll([FromVariable, HostVariable, PasswordVariable, ToVariable], name => Setting(name).Length > 0);

    /// <summary>Lets a test trust its own server. The game leaves validation to the system.</summary>
    [PerRun]
    internal static RemoteCertificateValidationCallback? TestValidation { get; set; }

    /// <summary>
    /// Writes the mail here and sends it off the frame, since a server may take its time or never answer. The task
    /// fails when the send does; it never touches the game.
    /// </summary>
    public static Task SendEmail(
        string subject,
        string htmlBody,
        IEnumerable<(string Name, byte[] Content)> attachments
    )
    {
        var body = new BodyBuilder { HtmlBody = htmlBody };
        foreach (var (name, content) in attachments)
            body.Attachments.Add(name, content);
        var mail = new MimeMessage(
            [MailboxAddress.Parse(Setting(FromVariable))],
            [MailboxAddress.Parse(Setting(ToVariable))],
            subject,
            body.ToMessageBody()
        );
        var (server, from, password, validation) = (
            new Uri("smtp://" + Setting(HostVariable)),
            Setting(FromVariable),
            Setting(PasswordVariable),
            TestValidation
        );
        return Task.Run(() =>
        {
            using var sent = mail;
            var port = server.Port < 0 ? StandardPort : server.Port;
            using var client = new SmtpClient
            {
                Timeout = PatienceMilliseconds,
                ServerCertificateValidationCallback = validation,
            };
            client.Connect(
                server.Host,
                port,
                port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls
            );
            client.Authenticate(from, password);
            client.Send(sent);
            client.Disconnect(quit: true);
        });
    }

    private static string Setting(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
