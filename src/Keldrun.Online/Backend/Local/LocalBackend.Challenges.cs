/*
 * Runs contests between two players on a board. A challenge is issued, then either declined and
 * removed, or accepted and set running until its end, when Settle compares the scores, removes it
 * and tells both players. Friend invitations live in the same store under InvitationCode, but they
 * end without these messages and have no winner. Nothing runs on a timer: ChallengesOf settles
 * whatever has ended before it returns, so code that needs current challenges should go through
 * it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend.Local;

public sealed partial class LocalBackend
{
    /// <summary>Challenges a player to a contest on a board, which starts when they accept.</summary>
    /// <param name="mission">The mission's number, or the empty text for the campaign's board.</param>
    /// <returns>The challenge's id.</returns>
    public string IssueChallenge(string challengerId, string challengedId, string mission, TimeSpan duration)
    {
        string board = mission.Length > 0 ? Boards.Mission : Boards.Campaign;
        var challenged = state.Accounts[challengedId];
        var challenge = Open(NewChallenge(board, mission, state.Accounts[challengerId], challenged, duration));
        Tell(challenged, "ChallengeIssued", ChallengeMessage(challenge));
        return challenge.Id;
    }

    /// <summary>
    /// Only builds the challenge; it counts once Open has put it into the state. The end is
    /// reckoned from now and not from the acceptance, so a three-day challenge accepted after two
    /// days runs for one more.
    /// </summary>
    internal Challenge NewChallenge(string code, string partition, Account challenger, Account challenged, TimeSpan duration) =>
        new(NewId("challenge"), code, partition, challenger.Id, challenged.Id, now() + duration);

    internal Challenge Open(Challenge challenge) => state.Challenges[challenge.Id] = challenge;

    internal JsonObject ChallengeMessage(Challenge challenge) => new() { ["challenge"] = ChallengeJson(challenge) };

    /// <summary>
    /// Reads the score as it stands at the moment of the call, with 0 for a player who has none.
    /// The challenge itself stores no scores.
    /// </summary>
    private long ScoreIn(Challenge challenge, string accountId) =>
        state.Accounts[accountId].Scores.GetValueOrDefault(Boards.ShortCode(challenge.ShortCode, challenge.Partition));

    private JsonObject ChallengeJson(Challenge challenge)
    {
        // Makes a new object on each call, because a JSON node can have only one parent.
        JsonObject Player(string id) => new() { ["id"] = id, ["name"] = state.Accounts[id].DisplayName };

        return new JsonObject
        {
            ["challengeId"] = challenge.Id,
            ["shortCode"] = challenge.ShortCode,
            ["state"] = challenge.State,
            ["endDate"] = challenge.End.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm'Z'", CultureInfo.InvariantCulture),
            ["challenger"] = Player(challenge.ChallengerId),
            ["challenged"] = new JsonArray(Player(challenge.ChallengedId)),
            ["scriptData"] = new JsonObject
            {
                ["ChallengerValue"] = ScoreIn(challenge, challenge.ChallengerId),
                ["ChallengedValue"] = ScoreIn(challenge, challenge.ChallengedId),
                ["Partition"] = challenge.Partition,
            },
        };
    }

    private List<Challenge> ChallengesOf(Account user)
    {
        // With no server to watch the clock, a challenge ends when it is next looked at.
        foreach (var ended in state.Challenges.Values.Where(challenge => challenge.End <= now()).ToList())
            Settle(ended);

        // The result is a copy as well, so callers may remove challenges while they work through
        // it.
        return [.. state.Challenges.Values.Where(challenge => challenge.Involves(user))];
    }

    /// <summary>
    /// Includes challenges that the user issued as well as received, and friend invitations too.
    /// </summary>
    private JsonObject ListChallenges(Account user, string? wantedState) => new()
    {
        ["challengeInstances"] =
            JsonText.Array(ChallengesOf(user).Where(open => open.State == wantedState).Select(ChallengeJson)),
    };

    private JsonObject AnswerChallenge(Account user, string? id, bool accept)
    {
        // Only the challenged player can answer; for the challenger the id is as unknown as a
        // wrong one. Ended challenges have been settled by now and cannot be accepted late.
        var challenge = ChallengesOf(user).Find(open => open.Id == id && open.ChallengedId == user.Id);
        if (challenge is not { State: Challenge.Issued })
            return Error("no such challenge awaits an answer");

        var challenger = state.Accounts[challenge.ChallengerId];
        changed = true;
        // An invitation is used up by either answer, and only accepting it has a further effect.
        if (challenge.ShortCode == InvitationCode)
        {
            state.Challenges.Remove(challenge.Id);
            if (accept)
                Befriend(user, challenger);
        }
        else if (accept)
        {
            challenge.State = Challenge.Running;
            Tell(challenger, "ChallengeAccepted", ChallengeMessage(challenge));
            // The challenger gets this message on top of the acceptance, while the challenged
            // player gets only this one.
            TellBoth(challenge, "ChallengeStarted", "ChallengeStarted");
        }
        else
        {
            state.Challenges.Remove(challenge.Id);
            // The message is built from the challenge object and the accounts, so it can still be
            // sent after the removal.
            TellBoth(challenge, "ChallengeDeclined", "ChallengeDeclined");
        }

        return [];
    }

    /// <summary>
    /// PostScore calls this after storing the score, so the messages carry the new value. Both
    /// players are told, whichever of them scored.
    /// </summary>
    private void ReportChallengeScores(Account user, string shortCode)
    {
        foreach (var challenge in ChallengesOf(user))
        {
            if (challenge.State == Challenge.Running && Boards.ShortCode(challenge.ShortCode, challenge.Partition) == shortCode)
                TellBoth(challenge, "ChallengeChanged", "ChallengeChanged");
        }
    }

    private void Settle(Challenge challenge)
    {
        state.Challenges.Remove(challenge.Id);
        changed = true;
        // An invitation that runs out disappears silently.
        if (challenge.ShortCode == InvitationCode)
            return;

        // The lead is seen from the challenger's side: 1200 against 900 gives 300, so the
        // challenger has won and the challenged player has lost.
        long lead = ScoreIn(challenge, challenge.ChallengerId) - ScoreIn(challenge, challenge.ChallengedId);
        var (forChallenger, forChallenged) = lead switch
        {
            _ when challenge.State != Challenge.Running => ("ChallengeExpired", "ChallengeExpired"),
            > 0 => ("ChallengeWon", "ChallengeLost"),
            < 0 => ("ChallengeLost", "ChallengeWon"),
            0 => ("ChallengeDrawn", "ChallengeDrawn"),
        };
        TellBoth(challenge, forChallenger, forChallenged);
    }

    private void TellBoth(Challenge challenge, string kindForChallenger, string kindForChallenged)
    {
        // Each player needs a message object of their own, because Tell writes a new message id
        // into it and keeps it in the inbox.
        Tell(state.Accounts[challenge.ChallengerId], kindForChallenger, ChallengeMessage(challenge));
        Tell(state.Accounts[challenge.ChallengedId], kindForChallenged, ChallengeMessage(challenge));
    }
}
