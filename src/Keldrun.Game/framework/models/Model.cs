namespace Tarnwick.Vesk;

/// <summary>The common base of everything that holds state and knows no screen.</summary>
public abstract class Model
{
    /// <summary>Asked at every read, so that a model's texts follow a change of language.</summary>
    protected static IServiceLocalization_Local Texts => IServiceLocalization_Local.instance;
}
