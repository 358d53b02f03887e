namespace Tarnwick.Keldrun;

/// <summary>
/// The templates of the heroes' animated figures. A figure faces the player, with its feet on its object's origin.
/// </summary>
public static class HeroModels
{
    public const string Prefix = "Item_Model";

    private const string Folder = "Models/";

    private static readonly Vector2 FeetToMiddle = new(0f, 110f);

    public static string TemplatePath(ModelItem_Hero hero) => Folder + Prefix + hero.name;

    public static string AtlasPath(ModelItem_Hero hero) => "Atlases/" + Prefix + hero.name;

    /// <summary>Adds a template for each hero whose poses have been baked.</summary>
    public static void AddTemplates()
    {
        foreach (var hero in ModelHost_Heroes.instance.valueCollection)
        {
            if (Resources.LoadAtlas(AtlasPath(hero)) is { } poses)
                Resources.AddTemplate(TemplatePath(hero), TemplateOf(poses));
        }
    }

    private static ObjectTemplate TemplateOf(Atlas poses) =>
        new(Prefix, figure => figure.Add(new ModelView(poses) { Offset = FeetToMiddle }));
}
