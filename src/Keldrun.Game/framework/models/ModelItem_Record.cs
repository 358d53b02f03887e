namespace Tarnwick.Vesk;

/// <summary>A record that a service has sent, and may send again with other contents.</summary>
public abstract class ModelItem_Record<TMODELITEM> : ModelItem<TMODELITEM> where TMODELITEM : ModelItem_Record<TMODELITEM>
{
    public Action? onChange;
}
