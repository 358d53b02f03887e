/*
 * Common part of the challenge messages: FromJSON reads the embedded challenge into an object of
 * the message's own, and the header, description and icon are chosen by the subclass's kind.
 * NewMessage checks the embedded challenge before it calls FromJSON.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>News of a challenge, with the challenge as it stood then.</summary>
public abstract class ModelItem_Message_Challenge(string kind, bool hasOwnIcon = true) : ModelItem_Message
{
    /// <summary>
    /// Made with the message, so the properties below can be read even before FromJSON has run.
    /// </summary>
    private readonly ModelItem_Challenge challenge = new();

    public string challengeShortCode => challenge.challengeShortCode;
    public string challengerID => challenge.challengerID;
    public string challengerName => challenge.challengerName;
    public string challengerShortName => challenge.challengerShortName;
    public int challengerValue => challenge.challengerValue;
    public string challengedID => challenge.challengedID;
    public string challengedName => challenge.challengedName;
    public string challengedShortName => challenge.challengedShortName;
    public int challengedValue => challenge.challengedValue;
    public string partition => challenge.partition;

    /// <summary>
    /// Kind "ChallengeWon" with short code "Race" looks up "Message_Header_ChallengeWon_Race", so a
    /// new kind or challenge needs its own texts.
    /// </summary>
    public override string headerText => Leaderboards.Title($"Message_Header_{kind}_{challengeShortCode}", partition);

    public override string descriptionText => challenge.Describe($"Message_Description_{kind}_{challengeShortCode}");

    /// <summary>
    /// Kinds without an icon of their own share "Icon_Yellow_Message_Challenge".
    /// </summary>
    public override string iconName => "Icon_Yellow_Message_" + (hasOwnIcon ? kind : "Challenge");

    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        if (jo["challenge"] is { } embedded)
            challenge.FromJSON(embedded);
    }
}
