namespace Keldrun.Online.Mail;

/// <summary>A plain-text mail to one recipient.</summary>
public sealed record Letter(string SenderName, string SenderAddress, string Recipient, string Subject, string Body);
