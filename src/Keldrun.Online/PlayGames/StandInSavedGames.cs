/*
 * Holds saved games in memory by name and answers through the reply queue. Each answer is worked
 * out during the call and only its delivery waits, so a later Commit or Delete does not alter one
 * already queued.
 */
using Keldrun.Online.Hosting;

namespace Keldrun.Online.PlayGames;

/// <summary>Keeps saved games for the run. It has no screen to choose on, so selecting picks the game played longest.</summary>
internal sealed class StandInSavedGames(ReplyQueue replies) : ISavedGames
{
    private readonly Dictionary<string, (SavedGame Game, byte[] Data)> games = [];

    /// <summary>
    /// With no games MaxBy gives null, which the caller reads as a cancelled choice.
    /// </summary>
    public void Select(string title, int maxEntries, bool allowCreate, bool allowDelete, Action<SavedGame?> onSelected) =>
        Answer(onSelected, games.Values.Select(entry => entry.Game).MaxBy(game => game.PlayTime));

    public void Open(string name, Action<SavedGame?> onOpened)
    {
        games.TryAdd(name, (new SavedGame(name), []));
        Answer(onOpened, games[name].Game);
    }

    public void Commit(SavedGame game, byte[] data, Action<SavedGame?> onCommitted)
    {
        // Copied here and again in Read, so no caller's array is shared with the store.
        games[game.Name] = (game, [.. data]);
        Answer(onCommitted, game);
    }

    public void Read(SavedGame game, Action<byte[]?> onRead) =>
        Answer(onRead, games.TryGetValue(game.Name, out var entry) ? entry.Data.ToArray() : null);

    public void Delete(SavedGame game) => games.Remove(game.Name);

    private void Answer<T>(Action<T> receiver, T answer) => replies.Post(() => receiver(answer));
}
