namespace Tarnwick.Keldrun;

public enum ButtonColor
{
    /// <summary>The way forward: play, accept, buy.</summary>
    Green,

    /// <summary>Refusing, closing and removing.</summary>
    Red,

    /// <summary>Offers and outside services.</summary>
    Blue,

    /// <summary>Everything else.</summary>
    Wood,
}
