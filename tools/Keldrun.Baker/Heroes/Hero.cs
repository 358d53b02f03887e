using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Heroes;

/// <summary>One hero's model. Its class is named as the hero is in the game.</summary>
internal abstract class Hero
{
    public static readonly Hero[] All =
        [new Brannoc(), new Ysolde(), new Wren(), new Torvald(), new Odile(), new Fenwick(), new Maelis(), new Corvin()];

    public string Name => GetType().Name;

    protected abstract Face Face { get; }

    protected abstract Sleeves Sleeves { get; }

    protected virtual float Bulk => 1f;

    /// <param name="phase">The moment of the idle loop, from 0 to 1.</param>
    public void Build(Model at, float phase, bool blinking)
    {
        var figure = new Figure(at, phase, Bulk, blinking ? Face with { Lids = 0 } : Face);
        Dress(figure);
        Equip(figure);
    }

    /// <summary>With empty hands, since a portrait would cut whatever they held.</summary>
    public void BuildForPortrait(Model at)
    {
        var figure = new Figure(at, 0, Bulk, Face);
        Dress(figure);
        figure.HandOnHip(Figure.Left, Sleeves);
        figure.HandOnHip(Figure.Right, Sleeves);
    }

    /// <summary>Everything but the arms.</summary>
    protected abstract void Dress(Figure figure);

    /// <summary>The arms, and what they hold.</summary>
    protected abstract void Equip(Figure figure);
}
