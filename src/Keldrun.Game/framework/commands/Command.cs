namespace Tarnwick.Vesk;

/// <summary>An action of the game that lives for the whole run and may listen to events on its own.</summary>
public abstract class Command<TCOMMAND> where TCOMMAND : Command<TCOMMAND>, new()
{
    public static TCOMMAND Instance => Run.Singleton(static () => new TCOMMAND(), static command => command.OnInstance());

    public static TCOMMAND Instantiate() => Instance;

    /// <summary>Runs once a run, when <see cref="Instance"/> already answers with this command.</summary>
    protected virtual void OnInstance()
    {
    }
}
