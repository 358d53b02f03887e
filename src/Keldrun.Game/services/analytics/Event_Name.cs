namespace Tarnwick.Keldrun;

/// <summary>The analytics events. An event is sent under its own name, so renaming one breaks its history.</summary>
public enum Event_Name
{
    CampaignBonus_FromNavigator = 0,
    LevelStart = 1,
    LevelPause = 2,
    LevelDefeat = 3,
    LevelVictory = 4,
    LevelBonus_FromVictory = 5,
    LevelPlay_FromStart = 6,
    LevelPlay_FromPause = 7,
    LevelSkip_FromStart = 8,
    LevelSkip_FromDefeat = 9,
    LevelRestart_FromPause = 10,
    LevelRestart_FromDefeat = 11,
    LevelRestart_FromVictory = 12,
    LevelQuit_FromStart = 13,
    LevelQuit_FromPause = 14,
    LevelQuit_FromDefeat = 15,
    LevelQuit_FromVictory = 16,
    Campaign_Navigator_BannerClick = 17,
    Campaign_Heroes_SkillUp = 22,
    Campaign_Heroes_BoostUp = 23,
    Level_Boost_UseByEnergy = 26,
    Level_Boost_UseByStar = 27,
}
