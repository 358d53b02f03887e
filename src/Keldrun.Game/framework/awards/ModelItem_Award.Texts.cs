/*
 * Builds an award's texts and icon names from its name, counter and next level at each read, so
 * that they follow progress and language.
 */
namespace Tarnwick.Vesk;

public sealed partial class ModelItem_Award
{
    public static string AwardStatusPassed => Texts.Get("AwardStatus_Passed");

    public string iconName => "Award_" + name;
    public string headerKey => "Award_Header_" + name;
    public string descriptionKey => "Award_Description_" + name;
    public string headerText => Texts.Get(headerKey);
    /// <summary>
    /// Past level 5 target falls back to 1, so the passed text fills that slot instead.
    /// </summary>
    public string descriptionText =>
        Texts.Format(descriptionKey, vidCounter.value, nextLevel is null ? AwardStatusPassed : target);
    public string iconDifficulty => nextLevel is { } next ? $"Icon_White_Difficulty_{next.num}" : "Icon_White_Check";

    public string stringCurrentReward =>
        nextLevel is { } next ? Gain("[Currency_Coins]", next.rewardCoins) + Gain(" [Currency_Stars]", next.rewardStars) : "";

    /// <summary>
    /// An amount of 0 drops its symbol too: 50 coins and no stars give
    /// "[Currency_Coins][00ff00]+50[-]".
    /// </summary>
    private static string Gain(string symbol, int amount) => amount > 0 ? $"{symbol}[00ff00]+{amount}[-]" : "";
}
