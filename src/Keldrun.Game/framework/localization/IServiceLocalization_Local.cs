namespace Tarnwick.Vesk;

/// <summary>The game's texts, in the language of the system until the player chooses another.</summary>
public abstract class IServiceLocalization_Local
{
    public static IServiceLocalization_Local instance => Run.Singleton<ServiceLocalization_Local>();

    /// <summary>
    /// Whether the system's language is written from right to left. Choosing another language does not change it.
    /// </summary>
    public static bool right2left => Run.Singleton<ServiceLocalization_Local>().startedRightToLeft;

    public static IServiceLocalization_Local Instantiate() => instance;

    /// <summary>Changes the language and reloads the scene, so that every label is built anew.</summary>
    public abstract string SetLang(string lang);

    /// <summary>A text in the current language; a key that the table lacks comes back unchanged.</summary>
    public abstract string Get(string key);

    /// <summary>A text in the language at that index, or "undefine".</summary>
    public abstract string Get(int langIndex, string key);

    public abstract string GetFlagIconName(string lang);

    /// <summary>A text in the current language with its arguments filled in.</summary>
    public string Format(string key, params object?[] args) => VeskTools.TryFormat(Get(key), args);
}
