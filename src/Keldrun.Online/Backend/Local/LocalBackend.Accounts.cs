/*
 * Creates accounts and decides which one a device is signed in to. Each successful log-in ends in
 * SignIn, which stores the user on the device and names them in the reply under SignedInMember.
 * Device log-in, registration and Connect can create a player through AddPlayer, while a password
 * log-in only finds one. A refusal returns an Error before any account is touched.
 */
using System.Text.Json.Nodes;

namespace Keldrun.Online.Backend.Local;

public sealed partial class LocalBackend
{
    /// <summary>The member of a reply that names the user whom it signs in.</summary>
    internal const string SignedInMember = "signedIn";

    /// <summary>The name of a player who has given none. It is a name like any other, which no language translates.</summary>
    public const string DefaultDisplayName = "Rowan";

    /// <summary>Furnishes the account of each new player.</summary>
    internal Action<Account>? WelcomePlayer { get; set; }

    internal Account AddAccount(string displayName)
    {
        // NewId marks the state as changed, so the new account is saved without setting the flag
        // here.
        var account = new Account { Id = NewId("local"), DisplayName = displayName };
        state.Accounts.Add(account.Id, account);
        return account;
    }

    /// <summary>
    /// Without the null check, a missing id would equal the missing link of the first account that
    /// has none for this service, and return a stranger.
    /// </summary>
    internal Account? FindLinked(string service, string? externalId) => externalId is null
        ? null
        : state.Accounts.Values.FirstOrDefault(account => account.ExternalIds.GetValueOrDefault(service) == externalId);

    private static JsonObject Details(Account user) =>
        new() { ["userId"] = user.Id, ["displayName"] = user.DisplayName, ["externalIds"] = user.ExternalIdsJson() };

    private Account AddPlayer(string? displayName)
    {
        var account = AddAccount(string.IsNullOrWhiteSpace(displayName) ? DefaultDisplayName : displayName);
        // The account is already in the state, so the callback can use methods that look accounts
        // up by id.
        WelcomePlayer?.Invoke(account);
        return account;
    }

    private JsonObject SignIn(Device device, string accountId)
    {
        device.StoredUserId = accountId;
        changed = true;
        return new JsonObject { [SignedInMember] = accountId };
    }

    /// <summary>
    /// The device keeps its own account id apart from the signed-in user, so this log-in returns to
    /// the same player even after another account was used on it.
    /// </summary>
    private JsonObject LogInDevice(Device device) => SignIn(device, device.AccountId ??= AddPlayer(null).Id);

    private JsonObject LogInByPassword(Device device, ServiceData fields) =>
        FindRegistered(fields.Text("userName")) is { Password: { } hash } account && hash.Matches(fields.Text("password") ?? "")
            ? SignIn(device, account.Id)
            : Error("wrong user name or password");

    private JsonObject Register(Device device, ServiceData fields)
    {
        if (fields.Text("userName") is not { Length: > 0 } userName || fields.Text("password") is not { Length: > 0 } password)
            return Error("a user name and a password are required");
        if (FindRegistered(userName) != null)
            return Error("the user name is taken");

        var account = AddPlayer(fields.Text("displayName"));
        account.UserName = userName;
        account.Password = PasswordHash.Of(password);
        return SignIn(device, account.Id);
    }

    /// <summary>
    /// Names are compared without case, so "ANNA" is taken once "anna" is registered. A null name
    /// finds nobody.
    /// </summary>
    private Account? FindRegistered(string? userName) => state.Accounts.Values.FirstOrDefault(
        account => account.UserName != null && account.UserName.Equals(userName, StringComparison.OrdinalIgnoreCase));

    /// <summary>Links an outside account to the signed-in one, or logs in through it when nobody is signed in.</summary>
    private JsonObject Connect(Device device, Account? user, string service, string? token, ServiceData fields)
    {
        if (Tokens.Verify(service, token) is not { } identity)
            return Error("the outside account cannot be verified");

        var owner = FindLinked(service, identity.Id);
        // With "switchIfPossible" the device may move from the signed-in player to the one who
        // owns the link.
        if (owner != null && user != null && owner != user && !fields.Flag("switchIfPossible"))
            return Error("the outside account is linked to another player");
        // A player holds one link per service, and a second would overwrite the first.
        if (owner == null && user != null && user.ExternalIds.ContainsKey(service))
            return Error("the player is linked to another outside account");

        // The owner of the link comes first, which is what makes the switch. A new player is made
        // only if nobody owns the link and nobody is signed in.
        var account = owner ?? user ?? AddPlayer(identity.Name);
        account.ExternalIds[service] = identity.Id;
        if (fields.Flag("syncDisplayName"))
            account.DisplayName = identity.Name;
        return SignIn(device, account.Id);
    }
}
