namespace Keldrun.Engine;

/// <summary>Blurs everything drawn before it. It follows its object's opacity, so it can fade in with a panel.</summary>
public sealed class Blur : Component
{
    /// <summary>From 0, sharp, to 1.</summary>
    public float Amount { get; set; } = 1f;

    protected internal override void Draw(DrawList list) => list.AddBlur(Amount);
}
