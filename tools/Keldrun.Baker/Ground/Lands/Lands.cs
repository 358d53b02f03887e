/*
 * Builds the six lands once, when All is first needed, each by its own method. Land.Named casts a
 * LandName to an index into All, so both orders must change together: Desert is 3 and has to stay
 * the fourth entry. Each method first makes the stuff, ramps and props that it uses more than
 * once, then hands them to a Land together with the paints from LandPaints. Whatever a method
 * leaves out keeps the default given in Land.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Ground.Cover;

namespace Keldrun.Baker.Ground;

/// <summary>What grows and lies in each of the six lands.</summary>
internal static class Lands
{
    /// <summary>In the order of <see cref="LandName"/>.</summary>
    public static Land[] All { get; } = [Meadow(), Autumn(), Marsh(), Desert(), Snow(), Volcano()];

    /// <summary>
    /// In Wilds the bare names are members of Cover, brought in by the static using, while the
    /// Forest that is assigned to is the property of Land. With four of six entries, forest fills
    /// about two thirds of the wilds.
    /// </summary>
    private static Land Meadow()
    {
        // Boulder, pebbles and log are all made from this one stuff, so a change of stone or
        // timber here reaches them together.
        var stuff = new Stuff(stone: 0x908C7C, timber: 0x8C6A44, roof: 0xA85C40, topping: 0x849858, toppingReach: 0.08f);
        Ramp deep = new(0x2C5840, 0x487C44, 0x7CA450);
        Ramp fresh = new(0x406C3C, 0x6C9840, 0xA4BC58);
        // Named three times among the eight trees of Forest, the oak takes about 3/8 of the
        // places. Equal entries are kept side by side because neighbours in the list grow next to
        // each other; shuffling them would change the groves, though not the shares.
        Prop oak = Trees.Broadleaf(deep);
        Prop lime = Trees.Broadleaf(fresh);
        Prop poplar = Trees.Slender(fresh, 0x6C543C);
        Prop fir = Trees.Fir(new Ramp(0x24503C, 0x386C44, 0x5C8C4C));
        Prop bush = Trees.Bush(fresh);
        return new Land
        {
            Paints = LandPaints.Meadow,
            Stuff = stuff,
            Leaves = fresh,
            Tufts = new Ramp(0x3E6C38, 0x74A044, 0xB4CC68),
            Forest = [fir, fir, oak, oak, oak, lime, lime, poplar],
            Bushes = [bush, bush, Trees.Bush(deep), Trees.Bush(deep, blossom: 0xF0E4E0)],
            Strays = [lime, poplar, bush, Stones.Log(stuff), Trees.Cherry],
            Boulder = Stones.Boulder(stuff),
            Pebbles = Stones.Pebbles(stuff),
            Wilds = [Forest, Forest, Forest, Forest, Glade, Crag],
            Flowers = [0xF4F0E0, 0xF0D458, 0xF4F0E0, 0xB8A0DC, 0xE8A0A8],
        };
    }

    /// <summary>
    /// Forest goes from fir over beech and maple to birch, so the dark trees at one end of the list
    /// seldom touch the golden ones at the other.
    /// </summary>
    private static Land Autumn()
    {
        var stuff = new Stuff(stone: 0x8C8070, timber: 0x805C3C, roof: 0x586880, topping: 0x948C48, toppingReach: 0.08f);
        Ramp amber = new(0x7C4424, 0xB87030, 0xDCA044);
        Ramp gold = new(0x80682C, 0xBC9838, 0xE0C458);
        // Serves both the beeches and a bush, so that undergrowth and trees change colour
        // together.
        var rust = new Ramp(0x5C302C, 0x944C30, 0xBC703C);
        Prop maple = Trees.Broadleaf(amber);
        Prop beech = Trees.Broadleaf(rust);
        Prop birch = Trees.Slender(gold, 0xD8D0C0);
        Prop fir = Trees.Fir(new Ramp(0x28443A, 0x405E40, 0x687C48));
        return new Land
        {
            Paints = LandPaints.Autumn,
            Stuff = stuff,
            Leaves = amber,
            Tufts = new Ramp(0x60602E, 0x9C9444, 0xD4C070),
            Forest = [fir, fir, beech, maple, maple, Trees.Broadleaf(gold), birch, birch],
            Bushes = [Trees.Bush(rust), Trees.Bush(gold), Trees.Bush(new Ramp(0x44502C, 0x6C7434, 0x9C9844))],
            Strays = [birch, maple, Stones.Log(stuff), Stones.Toadstools(0xB8583C), Trees.Dead(0x604C3C)],
            Boulder = Stones.Boulder(stuff),
            Pebbles = Stones.Pebbles(stuff),
            Wilds = [Forest, Forest, Forest, Forest, Forest, Crag],
            Flowers = [0xD88C34, 0xE4BC50, 0xA8502C, 0xD88C34],
        };
    }

    /// <summary>
    /// Swamp and forest share the wilds evenly, two entries each. Density of 0.9 leaves about one
    /// in ten of a forest's places empty, while Lushness keeps its default of 1.
    /// </summary>
    private static Land Marsh()
    {
        var stuff = new Stuff(stone: 0x88908C, timber: 0x7C684C, roof: 0x987850, topping: 0x648450, toppingReach: 0.2f);
        Ramp dark = new(0x285444, 0x447850, 0x7CA05C);
        Ramp pale = new(0x3C6448, 0x6C9458, 0xA8BC74);
        Prop willow = Trees.Willow(pale);
        Prop alder = Trees.Broadleaf(dark);
        // Stands only among the strays, where two of five entries make it the likeliest, and so
        // never within a forest.
        Prop dead = Trees.Dead(0x6C6454);
        return new Land
        {
            Paints = LandPaints.Marsh,
            Stuff = stuff,
            Leaves = dark,
            Tufts = new Ramp(0x2E5440, 0x5E8C54, 0xA4BC78),
            Forest = [Trees.Slender(dark, 0x50483C), alder, alder, alder, willow, willow],
            Bushes = [Trees.Bush(dark), Trees.Bush(pale)],
            Strays = [dead, dead, willow, Stones.Log(stuff), Stones.Toadstools(0xC8B488)],
            Boulder = Stones.Boulder(stuff),
            Pebbles = Stones.Pebbles(stuff),
            Wilds = [Swamp, Swamp, Forest, Forest],
            Flowers = [0xECF0E4, 0xB49CD8, 0xE4D86C],
            Density = 0.9f,
        };
    }

    /// <summary>
    /// Forest needs at least one entry even in a land of crags, since a recipe can still ask for
    /// woods; here these are palms alone, on 0.62 of the places. No flowers are given, so the list
    /// stays empty.
    /// </summary>
    private static Land Desert()
    {
        var stuff = new Stuff(stone: 0xC48C60, timber: 0x94704C, roof: 0x48908C, topping: 0xE0B884, toppingReach: 0.14f);
        Ramp fronds = new(0x34643C, 0x5C8C40, 0x98B050);
        Ramp scrub = new(0x6C6840, 0x949054, 0xBCB470);
        // Each is named twice among the six strays, so together they make up about two thirds of
        // what stands alone.
        Prop cactus = Trees.Cactus(0x64905C), hoodoo = Stones.Hoodoo(stuff);
        return new Land
        {
            Paints = LandPaints.Desert,
            Stuff = stuff,
            Leaves = scrub,
            Tufts = new Ramp(0x8C7444, 0xB09C58, 0xD8C47C),
            Forest = [Trees.Palm(fronds)],
            Bushes = [Trees.Bush(scrub), Trees.Bush(scrub), cactus],
            Strays = [cactus, cactus, hoodoo, hoodoo, Stones.Skull(), Trees.Dead(0x94785C)],
            Boulder = Stones.Boulder(stuff),
            Pebbles = Stones.Pebbles(stuff),
            Wilds = [Crag, Crag, Glade],
            Lushness = 0.16f,
            Density = 0.62f,
        };
    }

    /// <summary>
    /// Needles and Leaves are separate ramps here: the firs take their green from the one and get
    /// their snow by a number, while Leaves itself is already pale. Reeds are switched off, and
    /// Lushness of 0.12 is the lowest of all lands.
    /// </summary>
    private static Land Snow()
    {
        var stuff = new Stuff(stone: 0x747C8C, timber: 0x745A44, roof: 0x586880, topping: 0xD4E2F0, toppingReach: 0.36f);
        var needles = new Ramp(0x385860, 0x486C6C, 0x608480);
        // Two of the three entries in Forest are this whiter fir, so it takes about two thirds of
        // the places.
        Prop laden = Trees.Fir(needles, snow: 0.74f);
        Prop dusted = Trees.Fir(needles, snow: 0.56f);
        var bare = Trees.Dead(0x54484C, snow: 0.5f);
        return new Land
        {
            Paints = LandPaints.Snow,
            Stuff = stuff,
            Leaves = new Ramp(0x6C88A0, 0xB8CCDC, 0xECF2F8),
            Tufts = new Ramp(0x6C6860, 0x9C9480, 0xC8C0A8),
            Forest = [dusted, laden, laden],
            Bushes = [Trees.Bush(new Ramp(0x486468, 0xA8BCC8, 0xE4ECF4))],
            Strays = [bare, bare, laden, Stones.Log(stuff), Stones.Shards(new Material(0xA8D0E8) { Gloss = 0.8f }, size: 0.7f)],
            Boulder = Stones.Boulder(stuff),
            Pebbles = Stones.Pebbles(stuff),
            Wilds = [Forest, Forest, Forest, Crag, Crag],
            Lushness = 0.12f,
            HasReeds = false,
        };
    }

    /// <summary>
    /// Rock does the work of trees here: Forest mixes basalt and shards with dead trunks, on 0.55
    /// of its places, the lowest Density of all lands.
    /// </summary>
    private static Land Volcano()
    {
        var stuff = new Stuff(stone: 0x605860, timber: 0x5C4840, roof: 0x7C2C2C, topping: 0x847A78, toppingReach: 0.12f);
        var obsidian = new Material(0x484058) { Gloss = 0.9f, Variation = 0.15f };
        Prop charred = Trees.Dead(0x382C2C);
        Prop spikes = Stones.Shards(obsidian, size: 1.1f);
        // Used for the small shards among the strays and also as Crystal, in place of the pale
        // blue default of Land, so both glow alike.
        var ember = new Material(0xB8482C) { Gloss = 0.9f, Variation = 0.2f };
        var basalt = Stones.Basalt(stuff);
        var thorns = new Ramp(0x302428, 0x543830, 0x7C5038);
        return new Land
        {
            Paints = LandPaints.Volcano,
            Stuff = stuff,
            Leaves = thorns,
            Tufts = new Ramp(0x30282C, 0x5C4C44, 0x907860),
            Forest = [basalt, spikes, charred, charred, Trees.Dead(0x645854)],
            Bushes = [Trees.Bush(thorns), Stones.Shards(obsidian, size: 0.45f)],
            Strays = [charred, spikes, basalt, basalt, Stones.Vent(stuff), Stones.Shards(ember, size: 0.6f)],
            Boulder = Stones.Boulder(stuff),
            Pebbles = Stones.Pebbles(stuff),
            Wilds = [Crag, Crag, LavaPool, Forest, Glade, Glade],
            Flowers = [0xF08C30],
            Lushness = 0.15f,
            Density = 0.55f,
            HasReeds = false,
            Crystal = ember,
        };
    }
}
