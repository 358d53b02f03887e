/*
 * Hands the base meter its army buttons in stagger order: speed opens at once, armour 0.2 seconds
 * later.
 */
namespace Tarnwick.Keldrun;

/// <summary>The meter of the army boosts.</summary>
public sealed class Widget_WarEnergy : Widget_WarMeter
{
    public Button_Boost? buttonBoostArmyArmor, buttonBoostArmyPower, buttonBoostArmySpeed;

    public override Button_Boost?[] Boosts => [buttonBoostArmyArmor, buttonBoostArmyPower, buttonBoostArmySpeed];
}
