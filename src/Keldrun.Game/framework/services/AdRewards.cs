namespace Tarnwick.Vesk;

/// <summary>The reward names of <see cref="IService_IronSource.onRewarded"/>. A named placement pays its own name.</summary>
public static class AdRewards
{
    public const string AfterDefeat_SkipLevel = "AfterDefeat_SkipLevel";
    public const string AfterVictory_GetBonus = "AfterVictory_GetBonus";
    public const string AfterRestart_SkipLevel = "AfterRestart_SkipLevel";

    /// <summary>Paid by a rewarded video at the default placement.</summary>
    public const string Chance = "Chance";

    /// <summary>Paid by the offer wall.</summary>
    public const string Coins = "Coins";
}
