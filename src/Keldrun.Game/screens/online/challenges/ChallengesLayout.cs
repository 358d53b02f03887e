/*
 * Builds the challenges screen from the shared online list layout, then gives its view a crown and
 * a template whose rows BuildRow fills.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public static class ChallengesLayout
{
    private static readonly ListTopic Topic =
        new("Notice_Header_Challenges", "Notice_Text_Challenges", "Button_Challenges", "Ysolde");

    public static ViewPanel_Challenges Build(SceneObject parent)
    {
        var view = OnlineListLayout.Build<ViewPanel_Challenges>(parent, Topic);
        view.itemTemplate = new ObjectTemplate("Challenge", BuildRow);
        OnlineListLayout.Crown(view, "Label_Challenges");
        return view;
    }

    /// <summary>
    /// The left side of the assignment is evaluated first, so the row's tidings exist before its
    /// end and button are added.
    /// </summary>
    private static void BuildRow(SceneObject row) =>
        OnlineRowLayout.Tidings<Item_Challenge, ModelItem_Challenge>(row, room: 190f).buttonAction =
            OnlineRowLayout.Action(OnlineRowLayout.End(row), "Label_Play", ButtonColor.Green, "Button_Play");
}
