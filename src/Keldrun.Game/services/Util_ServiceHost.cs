namespace Tarnwick.Keldrun;

/// <summary>A service's scene object. The first one outlives every scene; any later one destroys itself.</summary>
public abstract class Util_ServiceHost<THOST>(string objectName) : Component where THOST : Util_ServiceHost<THOST>
{
    public static THOST? instance => Run.Existing<THOST>() is { IsDestroyed: false } host ? host : null;

    protected sealed override void OnCreate()
    {
        if (instance != null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Run.Provide((THOST)this);
        Owner.Name = objectName;
        Owner.KeepAcrossScenes();
        OnHosting();
    }

    /// <summary>Runs only in the one that stays.</summary>
    protected virtual void OnHosting()
    {
    }
}
