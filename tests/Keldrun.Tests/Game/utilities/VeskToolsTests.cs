/*
 * Checks the static helpers of VeskTools: formatting, enum and name parsing, number limits, script
 * detection, scene objects, sounds and mail. The pure helpers are called directly. Those that
 * touch the log, the scene, audio or the mail sender need a started Run first, and run.Step moves
 * it on where a result depends on time or on deferred destruction.
 */
using Keldrun.Online.Mail;
using Tarnwick;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Utilities;

public sealed class VeskToolsTests
{
    /// <summary>
    /// A format that asks for a missing argument or lacks its brace comes back unformatted with the
    /// error mark appended, so a bad translation stays visible without stopping the caller.
    /// </summary>
    [Theory]
    [InlineData("{0:N0}", "1,500")]
    [InlineData("{1}", "{1} [FF0000]#err[-]")]
    [InlineData("{0", "{0 [FF0000]#err[-]")]
    public void A_faulty_format_is_marked_instead_of_thrown(string format, string text) =>
        Assert.Equal(text, VeskTools.TryFormat(format, 1500));

    /// <summary>
    /// Enum.TryParse alone would accept "2" and the comma list, so these cases need a stricter
    /// match; what fails it returns the fallback passed in, here Count.
    /// </summary>
    [Theory]
    [InlineData("ArmySpeed", Enum_Boosts.ArmySpeed)]
    [InlineData("armyspeed", Enum_Boosts.Count)]
    [InlineData("2", Enum_Boosts.Count)]
    [InlineData("ArmyPower, ArmySpeed", Enum_Boosts.Count)]
    public void Only_an_exact_name_is_an_enum_member(string name, Enum_Boosts member) =>
        Assert.Equal(member, VeskTools.ToEnum(name, Enum_Boosts.Count));

    /// <summary>
    /// The first name stays whole and at most two initials follow. A double space yields no empty
    /// initial, and an initial is a whole text element: cutting one char would split the surrogate
    /// pair or drop the accent.
    /// </summary>
    [Theory]
    [InlineData("", "null")]
    [InlineData("Ann", "Ann")]
    [InlineData("Ann Bea Cole Dunn", "Ann B C")]
    [InlineData("Ann  Cole", "Ann C")]
    [InlineData("Ann 𠮷田", "Ann 𠮷")]
    [InlineData("Ann E\u0301mile Zoe", "Ann E\u0301 Z")]
    public void A_short_name_keeps_two_whole_initials(string full, string shortened) =>
        Assert.Equal(shortened, VeskTools.PlayerFullNameToShortName(full));

    /// <summary>
    /// The sign of the limit is ignored: 0.5 against -2 is raised to 2. Zero has no sign to keep
    /// and stays 0 even when a minimum is asked for.
    /// </summary>
    [Theory]
    [InlineData(-7f, 5f, -5f, -7f)]
    [InlineData(0.5f, -2f, 0.5f, 2f)]
    [InlineData(0f, 2f, 0f, 0f)]
    public void Limits_bind_the_magnitude_and_keep_the_sign(float value, float limit, float capped, float raised) => Assert.Equal(
        (capped, raised), (VeskTools.GetLimitedValueIfGreater(value, limit), VeskTools.GetLimitedValueIfLess(value, limit)));

    [Theory]
    [InlineData('א', true)]
    [InlineData('ع', true)]
    [InlineData(0x200F, true)]
    [InlineData('٣', false)]
    [InlineData('Я', false)]
    public void Right_to_left_letters_are_told_from_digits_and_other_scripts(int codePoint, bool rightToLeft) =>
        Assert.Equal(rightToLeft, VeskTools.CheckRTL(codePoint));

    [Fact]
    public void Asking_for_another_application_is_logged_as_routine_and_not_as_an_error()
    {
        using var run = Run.Start();
        Assert.False(VeskTools.IsApplicationInstalled("com.example.sibling"));

        // Assert.Single also rules out a second entry, such as an error beside the routine line.
        Assert.Equal((LogLevel.Info, "!!! com.example.sibling = false"), Assert.Single(((MemoryLog)run.Options.Log).Lines));
    }

    [Fact]
    public void A_direct_child_is_found_before_a_deeper_one_and_emptied_lists_are_empty_at_once()
    {
        using var run = Run.Start();
        var list = new SceneObject("List");
        // The deep Icon is added first, so a plain depth-first search would return it instead of
        // the direct child.
        var deep = list.AddChild("Row").AddChild("Frame").AddChild("Icon");
        var direct = list.AddChild("Icon");
        Assert.Same(direct, VeskTools.GetChildByName(list, "Icon"));
        // A path step may skip levels: Icon is found below Row although Frame lies between them.
        Assert.Same(deep, VeskTools.GetChildByPath(list, "Row.Icon"));

        VeskTools.DestroyAllChildren(list);
        Assert.Empty(list.Children);
        // The list is already empty before this step; after it, destruction must have reached the
        // nested Icon as well as the direct one.
        run.Step(0f);
        Assert.True(deep.IsDestroyed && direct.IsDestroyed);
    }

    [Fact]
    public void A_one_shot_sound_takes_its_object_along_when_it_ends()
    {
        using var run = Run.Start();
        var source = VeskTools.PlayAudioClip(AudioClip.Load("Audio/Building_Upgrade"));
        // A step of no length leaves the clip playing, while the 60 seconds below run past its
        // end.
        run.Step(0f);
        Assert.True(source.IsPlaying);

        run.Step(60f);
        Assert.True(source.Owner.IsDestroyed);
    }

    [Fact]
    public void A_registration_mail_needs_an_account_and_one_bare_address()
    {
        // This run provides no mail sender, which is refused even for a good address.
        using (Run.Start())
            Assert.Throws<MailException>(() => VeskTools.SendMail("ann@example.com", "42"));

        using var run = Run.Start();
        var outbox = new Outbox();
        Run.Provide<IMailSender>(outbox);
        // The line break would let the address add a header of its own. Assert.Single below shows
        // that this letter never reached the outbox.
        Assert.Throws<MailException>(() => VeskTools.SendMail("ann@example.com\r\nBcc: eve@example.com", "42"));
        VeskTools.SendMail("ann@example.com", "42");

        Assert.Contains("Your Keldrun User ID: 42\n", Assert.Single(outbox).Body, StringComparison.Ordinal);
    }

    /// <summary>
    /// Being a list itself, it can be handed straight to Assert.Single.
    /// </summary>
    private sealed class Outbox : List<Letter>, IMailSender
    {
        public void Send(Letter letter) => Add(letter);
    }
}
