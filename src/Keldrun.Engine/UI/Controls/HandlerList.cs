using System.Reflection;

namespace Keldrun.Engine;

/// <summary>
/// What a control calls when it is used. Unlike an event, it can be emptied from outside and bound by a method's name.
/// </summary>
public sealed class HandlerList
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private Action? handlers;

    public void Add(Action handler) => handlers += handler;

    /// <summary>Adds a method of <paramref name="target"/> that takes no arguments. It may be private or inherited.</summary>
    /// <exception cref="ArgumentException">There is no such method.</exception>
    public void Add(object target, string methodName)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetMethod(methodName, OwnMethods, Type.EmptyTypes) is { } method && method.ReturnType == typeof(void))
            {
                Add(method.CreateDelegate<Action>(target));
                return;
            }
        }

        throw new ArgumentException($"{target.GetType().Name} has no handler \"void {methodName}()\".", nameof(methodName));
    }

    /// <summary>Makes that method the only handler.</summary>
    public void Set(object target, string methodName)
    {
        Clear();
        Add(target, methodName);
    }

    public void Clear() => handlers = null;

    /// <summary>Calls the handlers that it has now, in order, whatever they do to the list.</summary>
    public void Invoke() => handlers?.Invoke();
}
