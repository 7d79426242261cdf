/*
 * Checks which topic the help panel opens on, how it shows a topic's segments, and how help texts
 * are put together. The tests of the panel start a level first, since Panel is read from that
 * level's canvas. The last test needs no level: it reads a segment from YAML and compares the
 * finished text.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class HelpTests : IDisposable
{
    private readonly GameDriver game = new();

    private HelpPanel Panel => game.LevelCanvas.helpPanel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHelpOpensOnTheControlsOfTheDeviceInUse()
    {
        game.StartLevel();
        game.ClickOn(game.LevelCanvas.openHelpButton);
        // Shown gives the selected topic and whether the first two topic buttons are visible; each
        // device has its own combination of the three.
        Assert.Equal(("camera_shortcuts", true, false), Shown());

        game.PlugGamepad(GamepadFamily.PlayStation);
        // The press after plugging in makes the gamepad the device in use. Null then leaves the
        // choice of topic to the panel.
        game.PressGamepad(GamepadButton.DpadDown);
        Hub.uiLogic.ShowHelpPanel(null);
        Assert.Equal(("gamepad_controls", false, true), Shown());
        Assert.True(Panel.gamepadControls_playstation.ActiveSelf && !Panel.gamepadControls_xbox.ActiveSelf);

        game.Tap(new Vector2(5));
        Hub.uiLogic.ShowHelpPanel(null);
        Assert.Equal(("walls_rooms", false, false), Shown());

        (string, bool, bool) Shown() =>
            (Panel.SelectedSpec!.id, Panel.buttons[0].Node.ActiveSelf, Panel.buttons[1].Node.ActiveSelf);
    }

    [Fact]
    public void PressingATopicShowsItsSegmentsFromTheTop()
    {
        game.StartLevel();
        Hub.uiLogic.ShowHelpPanel(Hub.helpSpecs.walls_rooms);
        game.Settle();
        // Scrolled down beforehand, so that the zero at the end proves a reset and not merely an
        // untouched start.
        Panel.descriptionScroll.Position = new Vector2(0, 50);

        game.ClickOn(Panel.buttons.Single(button => button.helpSpec == Hub.helpSpecs.tremors_lava));

        Assert.Equal(
            Hub.helpSpecs.tremors_lava.helpSegments.Select(segment => segment.image),
            Panel.Node.GetAllInChildren<HelpSegment>().Select(segment => segment.segmentImage.Sprite));
        Assert.Equal(Vector2.Zero, Panel.descriptionScroll.Position);
    }

    [Fact]
    public void AnObjectivesIconOpensItsTopic()
    {
        game.StartLevel(objectives: true);
        game.Run(1);

        game.ClickOn(game.LineOf(Hub.notificationSpecs.forest_enterCave_1).iconImage);

        Assert.True(Panel.IsOpen);
        Assert.Same(Hub.helpSpecs.beacons_caves, Panel.SelectedSpec);
    }

    [Fact]
    public void EveryPlaceholderOfObjectivesPagesAndHelpIsFilled()
    {
        game.StartLevel();
        string[] texts =
        [
            .. Assets.All<NotificationSpec>().Select(objective => objective.descriptionTran.GetText()),
            .. Assets.All<InstructionSpec>().Select(page => page.descriptionTran.GetText()),
            .. Assets.All<HelpSpec>().SelectMany(topic => topic.helpSegments).Select(segment => segment.GetText()),
        ];

        // A brace that survives the filling marks a placeholder that FillHelpText did not replace.
        Assert.DoesNotContain(texts.Select(Hub.textLogic.FillHelpText), text => text.Contains('{'));
    }

    /// <summary>
    /// The title becomes a bold line of its own, and the plain text starts a paragraph. The third
    /// entry joins that paragraph with "it" replaced by "7", giving "Go Got 7". The additional text
    /// comes last on a new line, although the YAML names it before the texts.
    /// </summary>
    [Fact]
    public void ASegmentSetsTitlesParagraphsAndContinuations() => Assert.Equal(
        "<b>Go</b>\nGo Got 7 \n1 + 1",
        Yaml.Read<HelpSegmentSpec>("""
            image: help/area
            additionalText: 1 + 1
            texts:
              - {text: objective_go, format: TITLE}
              - objective_go
              - {text: instruction_continue, format: APPENDED_TO_LAST, replaceFind: it, replaceReplacement: "7"}
            """).GetText());
}
