namespace Tarnwick.Vesk;

/// <summary>One record of a host's table or of a service's list.</summary>
public abstract class ModelItem<TMODELITEM> : Model where TMODELITEM : ModelItem<TMODELITEM>
{
    /// <summary>Raised by the item's owner when the item goes away, so that the rows showing it go too.</summary>
    public Action? onRemove;

    private string _name = "";

    public virtual string name
    {
        get => _name;
        set => _name = value;
    }

    public virtual string ID => name;

    /// <exception cref="FormatException">The entry lacks something that this kind of item requires.</exception>
    public virtual void FromJSON(VeskJSON jo)
    {
        if (jo["Name"] is { } field)
            _name = field.str ?? "";
    }

    public virtual VeskJSON ToJSON() => VeskJSON.obj;
}
