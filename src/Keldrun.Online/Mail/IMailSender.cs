namespace Keldrun.Online.Mail;

public interface IMailSender
{
    /// <exception cref="MailException">The letter was not sent.</exception>
    void Send(Letter letter);
}
