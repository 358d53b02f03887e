using System.Net.Mail;
using Keldrun.Online.Mail;

namespace Tarnwick;

public static partial class VeskTools
{
    /// <summary>Whether the text is one bare mail address, with no display name or padding.</summary>
    public static bool IsValidEmail(string? email) => MailAddress.TryCreate(email, out var parsed) && parsed.Address == email;

    /// <summary>Mails a player the identifier of their account, and returns once the server has taken it.</summary>
    /// <exception cref="MailException">The address is none, no mail account is set up, or the server refused.</exception>
    public static void SendMail(string email, string userID)
    {
        if (!IsValidEmail(email))
            throw new MailException("The recipient is not a mail address.");

        string body = "Congratulations!\n\n Your progress will be saved on the server. Do not delete this email, or save your "
            + $"User ID any where else.\n\n Your Keldrun User ID: {userID}\n\n Best regards, Keldrun team.";
        var letter = new Letter(
            Settings.Text("mailSenderName"), Settings.Text("mailSenderAddress"), email, "Keldrun Registration", body);
        Run.Singleton<IMailSender>(ConfiguredMailSender).Send(letter);
        VeskDebug.Log("App::SendMail success");
    }

    private static SmtpMailSender ConfiguredMailSender() =>
        new(Settings.Text("mailHost"), Settings.Integer("mailPort"), Settings.Text("mailAccount"), Settings.Text("mailPassword"));
}
