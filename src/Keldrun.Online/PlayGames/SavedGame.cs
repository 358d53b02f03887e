/*
 * Describes a saved game without its data; StandInSavedGames keys on Name.
 */
namespace Keldrun.Online.PlayGames;

public sealed record SavedGame(string Name, string Description = "", TimeSpan PlayTime = default, byte[]? CoverPng = null);
