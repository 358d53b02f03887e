/*
 * Holds one player's rank and score, with the user id as the record's name, so two rows of the
 * same player share a name.
 */
namespace Tarnwick.Vesk;

/// <summary>A row of a leaderboard.</summary>
public class ModelItem_Leader : ModelItem_Record<ModelItem_Leader>
{
    public string userID = "";
    public string userName = "";
    public string when = "";
    public int rank;
    public int score;

    public string? FBID { get; set; }

    public override string name
    {
        get => userID;
        set { }
    }
}
