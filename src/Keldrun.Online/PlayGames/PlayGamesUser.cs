/*
 * Describes who is signed in; Picture may be null, so check it.
 */
namespace Keldrun.Online.PlayGames;

public sealed record PlayGamesUser(string Id, string DisplayName, OnlinePicture? Picture);
