/*
 * Hands the base meter its building buttons in stagger order: on closing, armour goes at once and
 * speed 0.2 seconds later.
 */
namespace Tarnwick.Keldrun;

/// <summary>The meter of the building boosts.</summary>
public sealed class Widget_WarTrophy : Widget_WarMeter
{
    public Button_Boost? buttonBoostBuildingArmor, buttonBoostBuildingPower, buttonBoostBuildingSpeed;

    public override Button_Boost?[] Boosts => [buttonBoostBuildingArmor, buttonBoostBuildingPower, buttonBoostBuildingSpeed];
}
