/*
 * Plays with fingers, a gamepad and a resized window, and checks that the camera, the panels and
 * the pressed buttons keep up with the change. Touches are sent phase by phase and must be ended
 * by the test. Where a panel is expected to open or stay shut, OpenPanels is read after the game
 * has settled.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

/// <summary>Fingers in a level, and what happens when the device or the window changes at a bad moment.</summary>
public sealed class DeviceTests : InterfaceTest
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void AFingerDragsTheCaveAndTwoPinchItWithoutPressingAnything()
    {
        LookClosely(Game.VisitCave());
        var way = new Vector2(200, 0);
        // The world point under the finger should travel with it; the small distance allowed below
        // is what the finger may move before a drag begins.
        Vector2 grabbed = View.cam.ScreenToWorld(Middle);
        Game.SetTouch(Middle, TouchPhase.Began);
        Game.SetTouch(Middle + way, TouchPhase.Moved);
        Assert.InRange(Vector2.Distance(View.cam.WorldToScreen(grabbed), Middle + way), 0, View.dragTolerance + 1);

        // The fingers start 400 apart and end 200 apart, since the first rests at +200 while the
        // second goes from -200 to the middle. Pinching them together must zoom out.
        Game.SetTouch(Middle - way, TouchPhase.Began, finger: 1);
        Game.SetTouch(Middle, TouchPhase.Moved, finger: 1);
        Game.SetTouch(Middle, TouchPhase.Ended, finger: 1);
        Game.SetTouch(Middle + way, TouchPhase.Ended);
        Game.Settle();

        Assert.True(View.cam.OrthographicSize > View.zoomMin * 1.2f);
        Assert.Empty(OpenPanels);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HoldingAFingerAsksForTheTooltipAndTappingPresses(bool inWorld)
    {
        Cave cave = Game.VisitCave();
        Vector2 point = inWorld
            ? cave.data.areas[0].marker!.inputListener.GetScreenPosition()
            : Game.ScreenPointOf(Canvas.openHelpButton);

        Game.SetTouch(point, TouchPhase.Began);
        // A second of holding turns the touch into a request for the tooltip, so lifting the
        // finger no longer counts as a press.
        Game.Run(1);
        Game.SetTouch(point, TouchPhase.Ended);
        Game.Settle();
        Assert.Single(Game.Root.GetAllInChildren<TooltipVisual>());
        Assert.Empty(OpenPanels);

        Game.Tap(point);
        Game.Settle();
        Assert.Empty(Game.Root.GetAllInChildren<TooltipVisual>());
        Assert.Single(OpenPanels);
    }

    [Fact]
    public void APanelIsHandedFromDeviceToDeviceAndOutlastsAnUnpluggedGamepad()
    {
        Press(Key.Escape);
        TakeGamepad();
        Assert.True(Focused!.gamepadHighlightVisual!.IsActive);
        InputListener louder = Sight.Listeners.First(button => button.tooltipTran?.id == "pause_louder");
        Assert.True(new GamepadHands(Game).StepTo(louder));

        // South is held down and not released by the test, so unplugging the gamepad has to let
        // the button go.
        Game.SetGamepadButton(GamepadButton.South, true);
        Game.UnplugGamepad();
        Game.Step();
        Assert.False(louder.down);

        // Touch takes over the panel that the gamepad was using, closes it, and the gamepad's
        // button hints vanish.
        new TouchHands(Game).Cancel();
        Assert.Empty(OpenPanels);
        Assert.Empty(Game.Root.GetAllInChildren<GamepadButtonVisual>());
    }

    [Fact]
    public void AWiderWindowShowsNothingBeyondTheCave()
    {
        LookClosely(Game.VisitCave());
        // Drives the view against the cave's left bound, where a wider window would reveal the
        // outside unless the camera were moved back.
        Hold(3, Key.A);

        Game.Machine.Window.Size = new Vector2Int(2560, 1080);
        Game.Step();

        Assert.Equal(View.leftBound, View.cam.View.Left, tolerance: 0.01f);
    }

    [Fact]
    public void TheRightStickScrollsTheHelpsPageAndTheDpadASheetWithoutControls()
    {
        // A low window makes the longest help topic and the material sheet taller than their
        // space, without which there would be nothing to scroll.
        Game.Machine.Window.Size = new Vector2Int(1280, 540);
        TakeGamepad();
        HelpPanel help = Canvas.helpPanel;
        Hub.uiLogic.ShowHelpPanel(null);
        Game.Settle();
        help.SelectButton(Hub.helpSpecs.GetList().MaxBy(topic => topic.helpSegments.Count)!);
        Game.SetSticks(Vector2.Zero, -Vector2.UnitY);
        Game.Settle();
        Game.SetSticks(Vector2.Zero);
        // The right stick moves the page of text and leaves the list of topics beside it at the
        // top.
        Assert.Equal((0, true), (help.buttonsScroll.Position.Y, help.descriptionScroll.Position.Y > 0));

        Hub.uiLogic.ShowMaterialSheetPanel();
        Game.SetGamepadButton(GamepadButton.DpadDown, true);
        Game.Settle();
        Assert.True(Game.Find<ScrollView>().Position.Y > 0);
    }
}
