namespace Keldrun.Engine;

/// <summary>A recipe for a scene object, such as a list's row.</summary>
/// <param name="build">Fills the new object. No creation hook runs until it has finished.</param>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    /// <param name="parent">By default the scene itself.</param>
    public SceneObject Create(SceneObject? parent = null)
    {
        var created = new SceneObject(name, parent, active: false);
        build(created);
        created.Active = true;
        return created;
    }
}
