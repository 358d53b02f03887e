using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>Fills the room that a recipe leaves, largest gap first, so that every gap between roads has a reason.</summary>
internal static class Wilds
{
    private const float Step = 16;
    private const float LeastRoom = 30;
    private const float MostRoom = 92;

    /// <param name="choicesAt">The covers to draw from at a place.</param>
    public static void Grow(Terrain terrain, Func<Vector2, IReadOnlyList<Cover>> choicesAt)
    {
        var dice = new Dice(terrain.Seed + 1);
        float berth = terrain.Gauge.Berth;
        var places = Scatter.Grid(terrain.Size, Step, dice)
            .Select(at => (at, room: MathF.Min(terrain.Vacancy(at), MostRoom * berth), rank: dice.Next()))
            .OrderByDescending(place => place.room).ThenBy(place => place.rank).ToList();
        var taken = new List<(Vector2 At, float Room, Cover Cover)>();
        foreach (var (at, room, _) in places.TakeWhile(place => place.room >= LeastRoom * berth))
        {
            if (taken.Any(other => Vector2.Distance(other.At, at) < other.Room + 0.75f * room))
                continue;

            // A small gap goes the way of its neighbour: clusters, not a patchwork.
            var neighbour = taken.FirstOrDefault(other => Vector2.Distance(other.At, at) < other.Room + 1.3f * room);
            var cover = neighbour.Room > 0 && room < 0.7f * MostRoom * berth ? neighbour.Cover : dice.Pick(choicesAt(at));

            // The picture is framed by its wilds; near the roads, where the battle is, much stays open.
            bool staysOpen = dice.Chance(0.1f + 0.3f * Blend.Ease(150, 60, terrain.Open[at] / berth))
                || (room < 37 * berth && cover == Cover.Crag);
            taken.Add((at, room, staysOpen ? Cover.Glade : cover));
        }

        foreach (var (at, room, cover) in taken.OrderBy(patch => patch.Cover))
        {
            bool isPool = cover is Cover.Lake or Cover.LavaPool;
            var reach = Flat.Heading(dice.Around(0.7f)) * room * (isPool ? 0.5f : 0.3f);
            float radius = room * (isPool ? 0.42f : 0.92f);
            terrain.Lay(new Feature(cover,
                [new Vector3(at - reach, radius), new Vector3(at + reach, radius * dice.Between(0.6f, 1))]));
        }
    }
}
