/*
 * Searches breadth first from a run, through instance fields, array items and the targets of
 * delegates, and notes for each object the holder that first led to it. The constructor does the
 * whole search and works out both results from that map, so a census is a snapshot: a later state
 * needs a new one. Static fields are not followed.
 */
using System.Reflection;

namespace Keldrun.Tools.Endurance;

/// <summary>Walks everything that a run holds on to.</summary>
public sealed class Census
{
    /// <summary>
    /// Reflection leaves out a base class's private fields, so each type gives only its own and
    /// FieldsOf climbs to the parent.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Doubles as the set of visited objects, which ends the walk on cycles. Compared by reference,
    /// equal objects stay apart.
    /// </summary>
    private readonly Dictionary<object, object?> holders = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> fields = [];

    public Census(Run run)
    {
        holders[run] = null;
        var pending = new Queue<object>([run]);
        while (pending.TryDequeue(out object? holder))
        {
            foreach (object held in HeldBy(holder).OfType<object>().Where(IsFollowed))
            {
                if (holders.TryAdd(held, holder))
                    pending.Enqueue(held);
            }
        }

        Subscriptions = holders.Keys.OfType<Delegate>().Sum(listeners => listeners.GetInvocationList().Length);
        // Only the topmost destroyed object is listed: if a living list holds destroyed A, and A
        // holds destroyed B, B is left out.
        Leftovers =
        [
            .. from held in holders.Keys
               where IsDestroyed(held) && !HoldersOf(held).Any(IsDestroyed)
               select string.Join(" < ", HoldersOf(held).Prepend(held).Select(link => link.GetType().Name)),
        ];
    }

    /// <summary>Every listener of every event, signal and control, counted once for each time it was added.</summary>
    public int Subscriptions { get; }

    /// <summary>For each part of a bygone scene that something living still holds, the chain of holders.</summary>
    public IReadOnlyList<string> Leftovers { get; }

    private static bool IsDestroyed(object held) => held is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

    // These lead out of the run, into the runtime's own tables.
    private static bool IsFollowed(object held) =>
        held is not (string or MemberInfo or Module or Assembly or System.Reflection.Pointer or Task or Thread or WaitHandle);

    private IEnumerable<object> HoldersOf(object held)
    {
        for (object? holder = holders[held]; holder is not null; holder = holders[holder])
            yield return holder;
    }

    /// <summary>
    /// A static listener has a null target, which the constructor's OfType drops.
    /// </summary>
    private IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate listeners => listeners.GetInvocationList().Select(listener => listener.Target),
        Array items => MayHoldObjects(items.GetType().GetElementType()!) ? items.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    /// <summary>
    /// A struct of plain numbers has no fields left after this filter, so arrays of it are skipped
    /// whole.
    /// </summary>
    private bool MayHoldObjects(Type type) =>
        !(type.IsPrimitive || type.IsPointer || type.IsFunctionPointer) && (!type.IsValueType || FieldsOf(type).Length > 0);

    private FieldInfo[] FieldsOf(Type type) => fields.TryGetValue(type, out var known)
        ? known
        : fields[type] =
        [
            .. type.GetFields(OwnFields).Where(field => MayHoldObjects(field.FieldType)),
            .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        ];
}
