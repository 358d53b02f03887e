/*
 * Holds the parts of a level's end screen and switches its ornaments between the two outcomes.
 * Both ornament lists start empty, so whoever builds the panel has to fill them before Trim has
 * anything to switch.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_LevelEnd : View_Panel<ViewPanel_LevelEnd>
{
    public Item_StandingsPlayers? itemKilledUnits;
    public Item_StandingsPlayers? itemCapturedBuildings;
    public Item_LevelEnd_Score? itemLevelEndScore;
    public Item_MissionStars? itemStars;
    public Label? labelHeader;
    public Label? labelStatus;
    public Label? labelCounsel;
    public Button? buttonReplayL;
    public Button? buttonReplayR;
    public Button? buttonNext;
    public Button? buttonBack;
    public Item_SmartButton? buttonDoubleReward;
    public Item_SmartButton? buttonSkipLevel;
    public ParticleSystem? vfxBonus;
    public ParticleSystem? vfxVictory;
    public AudioSource? sfxBonus;

    /// <summary>The ornaments that only one of the two outcomes shows.</summary>
    public readonly List<SceneObject> victoryTrim = [], defeatTrim = [];

    /// <summary>
    /// Sets both lists on each call, so one panel can serve either outcome: with false, the victory
    /// ornaments go inactive and the defeat ones active.
    /// </summary>
    public void Trim(bool victory)
    {
        victoryTrim.ForEach(ornament => ornament.Active = victory);
        defeatTrim.ForEach(ornament => ornament.Active = !victory);
    }
}
