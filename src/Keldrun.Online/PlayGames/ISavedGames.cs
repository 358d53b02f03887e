namespace Keldrun.Online.PlayGames;

/// <summary>The platform's saved games. An answer of null means that the operation failed or was cancelled.</summary>
public interface ISavedGames
{
    void Select(string title, int maxEntries, bool allowCreate, bool allowDelete, Action<SavedGame?> onSelected);

    /// <summary>Opens or creates a game, from the cache or the network. Of two copies, the one played longer is kept.</summary>
    void Open(string name, Action<SavedGame?> onOpened);

    void Commit(SavedGame game, byte[] data, Action<SavedGame?> onCommitted);

    void Read(SavedGame game, Action<byte[]?> onRead);

    void Delete(SavedGame game);
}
