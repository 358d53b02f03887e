namespace Tarnwick.Vesk;

/// <summary>A row of a list, showing one model item.</summary>
public abstract class Item<TMODELITEM> : Component where TMODELITEM : ModelItem<TMODELITEM>
{
    /// <summary>Null while the row is unbound.</summary>
    public TMODELITEM? model { get; private set; }

    /// <summary>Binds a fresh row; an earlier binding is not freed.</summary>
    public void Bind(TMODELITEM? model)
    {
        if (model is null)
            return;

        this.model = model;
        model.onRemove += OnRemove;
        Owner.Name = model.ID;
        OnInit();
    }

    public void Free()
    {
        if (model is not { } bound)
            return;

        OnFree();
        bound.onRemove -= OnRemove;
        model = null;
    }

    /// <summary>The model item has gone away, and the row follows it.</summary>
    protected virtual void OnRemove()
    {
        Free();
        Owner.Parent?.Get<Grid>()?.ArrangeLater();
        Owner.Parent?.Get<Table>()?.ArrangeLater();
        VeskTools.Destroy(Owner);
    }

    /// <summary>Fills the widgets from <see cref="model"/>.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>Undoes the row's own subscriptions, while <see cref="model"/> is still set.</summary>
    protected virtual void OnFree()
    {
    }

    // The model outlives the row, and must not go on calling one that its list dropped without freeing it.
    protected override void OnDestroy() => Free();
}
