using System.Globalization;

namespace Tarnwick;

public static partial class VeskTools
{
    /// <summary>Plays a clip on an object of its own, which goes away when the clip is over.</summary>
    public static AudioSource PlayAudioClip(AudioClip? clip, float volume = 1f, float pan = 0f)
    {
        var source = new SceneObject("One shot audio").Add(new AudioSource { Clip = clip, Volume = volume, Pan = pan });
        source.Play();
        source.StartTask(DestroyWhenSilent(source));
        return source;
    }

    /// <summary>The first such component on or under an object, active or not. A name narrows it to objects so named.</summary>
    public static T? Find<T>(SceneObject root, string? name) where T : Component =>
        root.GetAll<T>().Find(component => string.IsNullOrEmpty(name) || component.Owner.Name == name);

    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? Find(SceneObject root, string name) => root.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>A direct child of that name, or else the first one found further down.</summary>
    public static SceneObject? GetChildByName(SceneObject go, string name) =>
        Find(go, name) ?? go.Children.Select(child => GetChildByName(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>Follows names separated by points, each as <see cref="GetChildByName"/> does.</summary>
    public static SceneObject? GetChildByPath(SceneObject go, string path) =>
        path.Split('.').Aggregate<string, SceneObject?>(go, (at, name) => at is null ? null : GetChildByName(at, name));

    /// <summary>Takes an object out of its parent at once, and destroys it at the frame's end.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is null or { IsDestroyed: true })
            return;

        // Away from its parent it would be drawn elsewhere, and unclipped.
        obj.Active = false;
        obj.SetParent(null);
        obj.Destroy();
    }

    public static void Destroy(Texture? obj) => obj?.Release();

    public static void DestroyAllChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            Destroy(child);
    }

    public static int SortByNameInverse(SceneObject a, SceneObject b) =>
        string.Compare(b.Name, a.Name, CultureInfo.CurrentCulture, CompareOptions.None);

    private static IEnumerable<Wait> DestroyWhenSilent(AudioSource source)
    {
        yield return Wait.While(() => source.IsPlaying);
        source.Owner.Destroy();
    }
}
