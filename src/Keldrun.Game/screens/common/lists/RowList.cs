using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Makes, frees and removes the rows of a list. It bears a missing list or template.</summary>
public sealed class RowList<TROW, TMODELITEM>(SceneObject? list, ObjectTemplate? template)
    where TROW : Item<TMODELITEM> where TMODELITEM : ModelItem<TMODELITEM>
{
    /// <summary>Told of each row once it is bound.</summary>
    public Action<TROW>? Added { get; init; }

    /// <summary>Told of each row before it is freed.</summary>
    public Action<TROW>? Freeing { get; init; }

    /// <summary>Replaces the rows with one for each record.</summary>
    public void Fill(IEnumerable<TMODELITEM> records)
    {
        if (template is null)
            return;
        Clear();
        Add(records);
    }

    public void Add(params IEnumerable<TMODELITEM> records)
    {
        // An answer may come after the scene that asked for it has gone.
        if (list is not { IsDestroyed: false } || template is null)
            return;

        foreach (var record in records)
        {
            if (template.Create(list).Get<TROW>() is not { } row)
                continue;
            row.Bind(record);
            Added?.Invoke(row);
        }

        list.Get<Grid>()?.Arrange();
    }

    public void Clear()
    {
        Free();
        if (list is not null)
            VeskTools.DestroyAllChildren(list);
    }

    /// <summary>Unbinds the rows and leaves their objects, for a list that is being destroyed anyway.</summary>
    public void Free()
    {
        foreach (var row in list?.GetAll<TROW>() ?? [])
        {
            Freeing?.Invoke(row);
            row.Free();
        }
    }
}
