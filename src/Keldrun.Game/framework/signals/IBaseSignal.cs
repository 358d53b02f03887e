namespace Tarnwick.Vesk;

/// <summary>The untyped side of a signal: its listeners get the signal itself and its arguments as objects.</summary>
public interface IBaseSignal
{
    void Dispatch(object?[]? args);

    void AddListener(Action<IBaseSignal, object?[]?> callback);

    void AddOnce(Action<IBaseSignal, object?[]?> callback);

    void RemoveListener(Action<IBaseSignal, object?[]?> callback);

    List<Type> GetTypes();
}
