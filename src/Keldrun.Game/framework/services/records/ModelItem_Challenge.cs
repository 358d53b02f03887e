/*
 * Turns a challenge from the service's JSON into fields that a list can show. FromJSON copies the
 * members it finds, then derives the short names and the direction from them. The texts, icon and
 * name are computed from those fields at each read, so they are only meaningful once a record has
 * been read. Reading again into the same object keeps the old value of any member that the new
 * JSON lacks.
 */
namespace Tarnwick.Vesk;

/// <summary>A running contest between two players on one leaderboard.</summary>
public class ModelItem_Challenge : ModelItem_Record<ModelItem_Challenge>
{
    public string challengeID = "";
    public string challengeShortCode = "";
    public string challengerID = "";
    public string challengerName = "";
    public string challengerShortName = "";
    public int challengerValue;
    public string challengedID = "";
    public string challengedName = "";
    public string challengedShortName = "";
    public int challengedValue;
    /// <summary>
    /// Kept as the text the service sent; nothing here parses it as a date.
    /// </summary>
    public string endDate = "";
    public string state = "";

    /// <summary>The mission's number for a mission-score challenge, else empty.</summary>
    public string partition = "";

    /// <summary>The signed-in player is the challenged side.</summary>
    public bool incoming;

    /// <summary>
    /// Derived from two fields, so assignments are ignored: short code "score" and id "7" give
    /// "score-7".
    /// </summary>
    public override string name
    {
        get => challengeShortCode + "-" + challengeID;
        set { }
    }

    /// <summary>
    /// The short code picks the text's key, and the partition goes along to tell one mission's
    /// board from another.
    /// </summary>
    public virtual string headerText => Leaderboards.Title("Challenge_Header_" + challengeShortCode, partition);

    public virtual string descriptionText => Describe("Challenge_Description_" + challengeShortCode);

    public virtual string iconName => incoming ? "Icon_Yellow_Challenge_In" : "Icon_Yellow_Challenge_Out";

    /// <summary>A localised text that takes the two short names and then the two scores, the challenger's first.</summary>
    public string Describe(string key) =>
        Texts.Format(key, challengerShortName, challengedShortName, challengerValue, challengedValue);

    public void FromJSON(string jsonString) => FromJSON(RecordJSON.Parse(jsonString));

    /// <summary>
    /// The base class reads its part first, and the derived fields come last because they need the
    /// names and ids read before them.
    /// </summary>
    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        jo.Read("challengeId", ref challengeID);
        jo.Read("shortCode", ref challengeShortCode);
        jo.Read("state", ref state);
        jo.Read("endDate", ref endDate);

        // The result may be null if the member is missing; Read accepts that and leaves the fields
        // alone.
        var challenger = jo.GetField("challenger");
        challenger.Read("id", ref challengerID);
        challenger.Read("name", ref challengerName);

        // The opponents come as an array, and only the first is used. If it is missing or empty,
        // the id and name stay as they were.
        var challenged = jo.GetField("challenged") is { Count: > 0 } opponents ? opponents[0] : null;
        challenged.Read("id", ref challengedID);
        challenged.Read("name", ref challengedName);

        // Scores are cast to int, so a fraction is cut off: 12.9 becomes 12.
        var scriptData = jo.GetField("scriptData");
        scriptData.Read("ChallengerValue", ref challengerValue);
        scriptData.Read("ChallengedValue", ref challengedValue);
        scriptData.Read("Partition", ref partition);

        challengerShortName = VeskTools.PlayerFullNameToShortName(challengerName);
        challengedShortName = VeskTools.PlayerFullNameToShortName(challengedName);
        // Compared once, with the player signed in at this moment; a later change of account does
        // not update it.
        incoming = IService_GameSparks.instance.userID == challengedID;
    }
}
