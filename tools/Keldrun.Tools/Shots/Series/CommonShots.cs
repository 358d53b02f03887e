/*
 * Opens a scene made of nothing but a blurred ground and the shared screens, and brings these up
 * one after another in a single game. The local Shoot opens a screen, waits for it to settle and
 * takes the picture. As the game goes on throughout, each screen has to replace or close the one
 * before.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tools.Shots;

/// <summary>The screens that every scene shares, over a blurred ground.</summary>
public sealed class CommonShots : IShotSeries
{
    public string Name => "common";

    public void Take(Studio studio)
    {
        using var game = studio.Start();
        game.Open(root =>
        {
            Backdrops.AddBlurredGround(root);
            CommonScreens.Build(root);
        });

        var dialogs = ModelHost_Dialogs.instance;
        var hero = ModelHost_Heroes.instance.valueCollection[1];
        var texts = IServiceLocalization_Local.instance;
        Shoot("options", () => Command_SwitchLayout.Instance.Show(Layout_Name.Common_Options));
        Shoot("notes", () => Command_SwitchLayout.Instance.Show(Layout_Name.Common_Notes));
        // Leaves the notes layout, so that the dialogs are seen over the bare ground.
        Command_SwitchLayout.Instance.ShowMain();
        // FillTopic runs before Shoot is called, and only ShowQuestion is left to run within it.
        Shoot("question", dialogs.FillTopic("LevelExit", "Button_Login", Layout_Name.Undefine).ShowQuestion);
        Shoot("connect", () => dialogs.FillTopic("FacebookAuthenticate", "Button_Info", Layout_Name.Undefine)
            .ShowConnect(ServiceIcons.Facebook));
        dialogs.Fill(hero.skillHeader, texts.Get($"NoteText_Skill{hero.skill}"), hero.skillSpriteName, Layout_Name.Undefine,
            null, hero.color);
        Shoot("notice", dialogs.ShowNotice);
        // The notice would otherwise still be open in the picture of the message.
        Scenes.Find<ViewPanel_DialogBox>()!.Hide();
        Shoot("message", () => ModelHost_Messages.instance.EnqueueMessage(
            new ModelItem_Message { messageType = hero.title, summary = hero.boostHeader, messageID = "1" }));

        void Shoot(string name, Action open)
        {
            open();
            game.Wait(1.5f);
            studio.Shoot("common-" + name);
        }
    }
}
