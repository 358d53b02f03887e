namespace Tarnwick.Keldrun;

/// <summary>The ways out of a battle. Each takes the analytics event that says from which screen it was chosen.</summary>
internal static class BattleExit
{
    public static void ToCampaign(Event_Name reason)
    {
        AnalyticsEvents.SendBattle(reason);
        Scenes.Load(SceneNames.Campaign);
    }

    /// <summary>Takes the answer to the question that both Escape and the pause menu ask.</summary>
    public static void LeaveIfAccepted(ModelHost_Dialogs.Buttons answer)
    {
        if (answer == ModelHost_Dialogs.Buttons.Accept)
            ToCampaign(Event_Name.LevelQuit_FromPause);
    }

    /// <summary>Every new attempt counts towards the offer to skip the mission.</summary>
    public static void Restart(Event_Name reason)
    {
        Model_Player.instance.vidEventSkipMission.IncValue(1);
        AnalyticsEvents.SendBattle(reason);
        Scenes.Load(SceneNames.Gameplay);
    }

    /// <summary>Opens the way past the mission, which itself stays unwon.</summary>
    public static void Skip(Event_Name reason)
    {
        var mission = Model_LevelHost.instance.mission;
        ModelHost_Missions.instance.Advance(mission, mission.completed);
        ToCampaign(reason);
    }
}
