namespace Keldrun.Online.Mail;

/// <summary>A letter was not sent.</summary>
public sealed class MailException(string message, Exception? cause = null) : Exception(message, cause);
