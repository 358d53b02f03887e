/*
 * Puts every text of the catalogue into the label that would show it and has the studio proofread
 * each one, without playing to the moment when it appears. Take goes through the campaign's parts
 * first, then opens a mission for the pop-ups again, the end screen and the hints. Most steps
 * write into a part fetched by Hidden; the dialogs, heroes and awards go through their models or
 * handlers instead. Filled supplies the texts with sample arguments.
 */
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Keldrun.Tools.Texts;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tools.Shots;

/// <summary>Where one label shows any of many texts, tries them all. It takes no pictures.</summary>
public sealed class WordingShots : IShotSeries
{
    public string Name => "wording";

    private static ModelHost_Dialogs Dialogs => ModelHost_Dialogs.instance;

    /// <summary>
    /// Each entry is the key to report, then the filled header and description. A lone header
    /// stands in for its own description, so a header "Hi" gives "Hi" twice. The texts are
    /// formatted anew on each pass through the sequence.
    /// </summary>
    private static IEnumerable<(string Key, string Header, string Description)> Messages =>
        TextCatalogue.BoardTexts
            .Append((Header: "Message_Header_Friend", Description: "Message_Description_Friend"))
            .Append((Header: "Message_Header_AchievementEarned", Description: "Message_Description_AchievementEarned"))
            .Select(keys => (keys.Header, Filled(keys.Header), Filled(keys.Description)))
            .Concat(TextCatalogue.LoneHeaders.Select(key => (key, Filled(key), Filled(key))));

    public void Take(Studio studio)
    {
        using var game = studio.Start().OpenCampaign();
        TryDialogs(studio);
        TryHeroes(studio);
        TryAwards(studio);
        TryCards(studio);
        TryLists(studio);
        TryPopUps(studio);

        game.OpenMission(ModelHost_Missions.instance.list.Count);
        // Repeated because the mission has a message box of its own, which Hidden finds now that
        // the scene has changed.
        TryPopUps(studio);
        TryEndScreen(studio);
        // The battle begins only here, when the argument is evaluated, after the end screen has
        // been tried.
        TryHints(studio, game.BeginBattle());
    }

    private static string Filled(string key) => IServiceLocalization_Local.instance.Format(key, TextArguments.For(key));

    /// <summary>
    /// Takes the first match in the open scene and fails at once if there is none, so a part must
    /// be fetched again after a change of scene.
    /// </summary>
    private static T Hidden<T>() where T : class => Scenes.Root.GetAll<T>()[0];

    private static void Try(Studio studio, Label? label, params IEnumerable<string> keys)
    {
        // Each text replaces the last in the same label, so it has to be proofread before the next
        // is set. The key names the text in a fault.
        foreach (string key in keys)
        {
            label!.Text = Filled(key);
            studio.Proofread(key);
        }
    }

    private static void TryDialogs(Studio studio)
    {
        foreach (string topic in TextCatalogue.QuestionTopics.Concat(TextCatalogue.SignInTopics))
        {
            Dialogs.FillTopic(topic, "Button_Info", Layout_Name.Undefine);
            // FillTopic has to come first, as it sets the content that either call then shows.
            // Sign-in topics have a form of dialog of their own.
            if (TextCatalogue.SignInTopics.Contains(topic))
                Dialogs.ShowConnect("Button_Info");
            else
                Dialogs.ShowQuestion();
            studio.Proofread($"DialogBox_Message_{topic}");
        }
    }

    private static void TryHeroes(Studio studio)
    {
        const int Fortune = 9_000_000;
        Model_Wallet.instance.CreditCoins(Fortune);
        var screen = Hidden<MediatorPanel_Heroes>();
        foreach (var hero in ModelHost_Heroes.instance.valueCollection)
        {
            // One level below the maximum leaves a last upgrade to ask for, and the fortune keeps
            // the price from standing in the way.
            hero.vidCurrentSkill.SetValue(ModelItem_Hero.MaxSkill - 1);
            hero.vidCurrentBoost.SetValue(ModelItem_Hero.MaxBoost - 1);
            screen.OnClickButtonSkillUp(hero);
            // The key is put together after the handler has run, from the level the hero has by
            // then.
            studio.Proofread($"NoteText_Skill{hero.skill}");
            screen.OnClickButtonBoostUp(hero);
            studio.Proofread($"NoteText_Boost{hero.boost}");
        }
    }

    private static void TryAwards(Studio studio)
    {
        // One step short of the finish, then complete: a finish of 10 gives 9 and then 10. Both
        // rounds report under the same name.
        foreach (int lacking in new[] { 1, 0 })
        {
            foreach (var award in ModelHost_Awards.instance.valueCollection)
                award.vidCounter.SetValue(award.finish - lacking);
            studio.Proofread("awards-last-level");
        }
    }

    private static void TryCards(Studio studio)
    {
        var card = Hidden<ViewPanel_StandIn>();
        Try(studio, card.labelText, TextCatalogue.Tips);
        Try(studio, card.labelText, "StandIn_Interstitial", "StandIn_Invite", "StandIn_Achievements", "StandIn_Leaderboards");
    }

    private static void TryLists(Studio studio)
    {
        var list = Hidden<ViewPanel_Messages>();
        Try(studio, list.labelHintFB, "Label_FacebookUnlinked");
        // One row is made from the template and refilled for each message.
        var row = list.itemTemplate!.Create(list.Owner).Get<Item_Message>()!;
        foreach (var (key, header, description) in Messages)
        {
            row.headerText = header;
            row.descriptionText = description;
            studio.Proofread(key);
        }
    }

    private static void TryPopUps(Studio studio)
    {
        var box = Hidden<ViewPanel_MessageBox>();
        foreach (var (key, header, description) in Messages)
        {
            box.text = $"{header}\n{description}";
            studio.Proofread(key);
        }
    }

    private static void TryEndScreen(Studio studio)
    {
        var end = Hidden<ViewPanel_LevelEnd>();
        Try(studio, end.labelCounsel, TextCatalogue.Counsels);
        Try(studio, end.itemLevelEndScore!.labelNewScore, "Label_Score", "Label_NewHighScore");
        Try(studio, end.itemLevelEndScore.labelOldScore, "Label_HighScore", "Label_OldHighScore");
    }

    private static void TryHints(Studio studio, GameDriver game)
    {
        // Credited before the first hover, so that the hints are read with a star in hand.
        Model_Wallet.instance.CreditStars(1);
        game.Wait(1f);
        var field = Scenes.Find<ViewPanel_LevelField>()!;
        var robot = new PointerRobot();
        Hover(field.itemWalletCurrencyStars!);
        foreach (var meter in new Widget_WarMeter[] { field.widgetWarEnergy, field.widgetWarTrophy })
        {
            Hover(meter.buttonUse!);
            studio.Click(meter.buttonUse);
            // The boosts are hovered only after the click on the meter's button; OfType passes
            // over entries of other kinds.
            foreach (var boost in meter.Boosts.OfType<Button_Boost>())
                Hover(boost);
        }

        void Hover(Component part)
        {
            robot.Hover(part);
            // One frame has to pass for the hint to follow the pointer before it is read.
            game.Step();
            studio.Proofread("field-hints");
        }
    }
}
