using Tarnwick.Keldrun;

namespace Keldrun.Tools.Driving;

/// <summary>Short cuts into the campaign scene.</summary>
public static class CampaignDriving
{
    /// <summary>Long enough for the services to sign in and for the internet watch to report.</summary>
    private const float StartSeconds = 2f;

    extension(GameDriver game)
    {
        public GameDriver OpenCampaign() => game.Open(SceneNames.Campaign).Wait(StartSeconds);

        /// <summary>
        /// Books wins, at mixed difficulties, for all the missions before this one, and makes it the current one.
        /// </summary>
        public GameDriver WinUpTo(int number)
        {
            var missions = ModelHost_Missions.instance;
            foreach (var mission in missions.list.Take(number - 1))
            {
                mission.vidDifficulty.MaxValue(mission.num * mission.num / 3 % (ModelItem_Mission.MaxDifficulty + 1));
                Model_Wallet.instance.CreditCoins(mission.GetRewardCoins(ModelItem_Mission.Difficulty.Simple));
                Model_Wallet.instance.CreditStars(1);
            }

            missions.RecheckAvailability();
            missions.currMissionNum = number;
            return game;
        }
    }

    public static RunOptions Sandbox => new() { Settings = new Dictionary<string, string> { ["services"] = "sandbox" } };

    public static ItemButton_Mission PointerOf(int number) =>
        Scenes.Find<ViewPanel_Map>()!.itemList!.GetAll<ItemButton_Mission>().Single(pointer => pointer.model!.num == number);
}
