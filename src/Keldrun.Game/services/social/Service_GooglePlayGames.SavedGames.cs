using System.Globalization;
using Keldrun.Online.PlayGames;

namespace Tarnwick.Keldrun;

// The game keeps its progress with the backend, so no screen uses these. A caller that wants an answer passes a receiver.
public sealed partial class Service_GooglePlayGames
{
    private const int SavedGamesListed = 3;

    public void SelectSavedGame(Action<SavedGame?>? onSelected = null) => client.SavedGames.Select(
        "Select saved game", SavedGamesListed, allowCreate: false, allowDelete: true, game => onSelected?.Invoke(game));

    public void OpenSavedGame(string name, Action<SavedGame?>? onOpened = null) =>
        client.SavedGames.Open(name, game => onOpened?.Invoke(game));

    /// <param name="screenshotPng">The cover. Only the renderer can take it, so the caller brings it.</param>
    public void CommitSavedGame(
        SavedGame game, byte[] data, TimeSpan playTime, byte[] screenshotPng, Action<SavedGame?>? onCommitted = null)
    {
        string description = "Saved game at " + Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture);
        var update = game with { Description = description, PlayTime = playTime, CoverPng = screenshotPng };
        client.SavedGames.Commit(update, data, committed => onCommitted?.Invoke(committed));
    }

    public void ReadSavedGame(SavedGame game, Action<byte[]?>? onRead = null) =>
        client.SavedGames.Read(game, data => onRead?.Invoke(data));

    public void DeleteSavedGame(string name) => client.SavedGames.Open(name, game =>
    {
        if (game != null)
            client.SavedGames.Delete(game);
    });
}
