/*
 * Reads a ground's recipe from JSON and can shift it as a whole. Read starts with an empty recipe
 * and hands each member of the root to Add, which parses it by name. Members that are absent keep
 * their defaults: zero values, empty lists and null wilds. An unknown member or a malformed
 * feature throws a FormatException instead of being passed over.
 */
using System.Text.Json;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Ground;

/// <summary>What a ground holds besides its roads and clearings. docs/assets.md describes the file.</summary>
internal sealed record Recipe
{
    public LandName Land { get; private set; }

    public Weather Weather { get; private set; }

    public int Seed { get; private set; }

    public List<Feature> Features { get; private init; } = [];

    public List<(Landmark Kind, Vector2 Near)> Landmarks { get; private init; } = [];

    public List<(string Sprite, Gateway Kind, Vector2 Near)> Decor { get; private init; } = [];

    /// <summary>What fills the room that the features leave; null for the land's usual mix.</summary>
    public Cover[]? Wilds { get; private set; }

    public static Recipe Read(SourceTree sources, string path) => SourceJson.Read(sources, path, root =>
    {
        var recipe = new Recipe();
        foreach (var member in root.EnumerateObject())
            recipe.Add(member.Name, member.Value);
        return recipe;
    });

    /// <summary>
    /// Returns a copy with new lists and leaves this recipe as it was. Only positions go through
    /// the function: radii stay the same, even if the move stretches distances.
    /// </summary>
    public Recipe Moved(Func<Vector2, Vector2> move) => this with
    {
        Features = [.. Features.Select(feature =>
            feature with { Along = [.. feature.Along.Select(knot => new Vector3(move(knot.AsVector2()), knot.Z))] })],
        Landmarks = [.. Landmarks.Select(landmark => landmark with { Near = move(landmark.Near) })],
        Decor = [.. Decor.Select(decor => decor with { Near = move(decor.Near) })],
    };

    private static Feature ReadFeature(JsonElement entry)
    {
        var cover = SourceJson.Named<Cover>(entry[0].GetString());
        // The first element names the cover and the rest are knots, so an entry of four elements
        // has three knots.
        Vector3[] knots =
            [.. entry.EnumerateArray().Skip(1).Select(knot => new Vector3(SourceJson.Point(knot), knot[2].GetSingle()))];
        // A wall may have radii of zero or less, but each of its knots still needs the third
        // number, which has been read by now.
        if (knots.Length == 0 || knots.Any(knot => knot.Z <= 0 && cover != Cover.Wall))
            throw new FormatException($"a {cover} needs at least one [x, y, radius], and every radius above 0");
        return new Feature(cover, knots);
    }

    private void Add(string key, JsonElement value)
    {
        // If a member occurs twice, a single value or the wilds are replaced by the later one,
        // while features, landmarks and decor add up.
        switch (key)
        {
            case "land":
                Land = SourceJson.Named<LandName>(value.GetString());
                break;
            case "weather":
                Weather = SourceJson.Named<Weather>(value.GetString());
                break;
            case "seed":
                Seed = value.GetInt32();
                break;
            case "features":
                Features.AddRange(value.EnumerateArray().Select(ReadFeature));
                break;
            case "landmarks":
                Landmarks.AddRange(value.EnumerateArray().Select(entry =>
                    (SourceJson.Named<Landmark>(entry[0].GetString()), SourceJson.Point(entry[1]))));
                break;
            case "decor":
                // Decor is an object keyed by sprite, unlike the landmarks, which are an array;
                // each value holds the kind of gateway and then the point.
                Decor.AddRange(value.EnumerateObject().Select(entry =>
                    (entry.Name, SourceJson.Named<Gateway>(entry.Value[0].GetString()), SourceJson.Point(entry.Value[1]))));
                break;
            case "wilds":
                // An empty array gives an empty list of wilds, which is not the same as null and
                // so does not ask for the land's usual mix.
                Wilds = [.. value.EnumerateArray().Select(name => SourceJson.Named<Cover>(name.GetString()))];
                break;
            default:
                throw new FormatException($"\"{key}\" is not a member of a recipe");
        }
    }
}
