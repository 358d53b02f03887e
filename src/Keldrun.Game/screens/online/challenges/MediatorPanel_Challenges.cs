/*
 * Keeps the challenge rows in step with the backend and starts the mission that a challenge names.
 * OnPrep fills the rows from the cached list and then subscribes: a received list goes through
 * ShowRows, a single challenge is added to Rows. OnFree removes both subscriptions, and a row's
 * click handler comes and goes with the row.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The player's running challenges. The rows follow the backend's cache, also while the screen is hidden.</summary>
public sealed class MediatorPanel_Challenges : Mediator_BackendList<ViewPanel_Challenges, Item_Challenge, ModelItem_Challenge>
{
    protected override Layout_Name OwnLayout => Layout_Name.Common_Challenges;

    protected override int ItemCount => Backend.challengeListCount;

    public override void OnClickButtonRefresh() => Backend.ChallengesGetList();

    protected override void OnPrep()
    {
        base.OnPrep();
        // Set before the rows are bound, so that the first filling already has its order.
        view.itemListCustomSort = VeskTools.SortByNameInverse;
        OnBindItems();
        Backend.onReceivedChallenge += OnReceivedChallenge;
        Backend.onReceivedChallengeList += OnBindItems;
    }

    protected override void OnFree()
    {
        base.OnFree();
        Backend.onReceivedChallenge -= OnReceivedChallenge;
        Backend.onReceivedChallengeList -= OnBindItems;
    }

    protected override void OnRowAdded(Item_Challenge row) => row.onClickButtonAction += OnClickButtonAction;

    protected override void OnRowFreeing(Item_Challenge row) => row.onClickButtonAction -= OnClickButtonAction;

    private static void OnClickButtonAction(ModelItem_Challenge model)
    {
        // The partition comes from outside, and the host would turn a wrong number into the nearest mission's.
        var missions = ModelHost_Missions.instance;
        // A null partition, text such as "abc" or a number without a mission ends the click here,
        // with no change of scene.
        if (!int.TryParse(model.partition, CultureInfo.InvariantCulture, out int number) || missions.GetMission(number) is null)
            return;

        missions.currMissionNum = number;
        Scenes.Load(SceneNames.Gameplay);
    }

    private void OnBindItems() => ShowRows(Backend.challengeList);

    private void OnReceivedChallenge(ModelItem_Challenge model) => Rows.Add(model);
}
