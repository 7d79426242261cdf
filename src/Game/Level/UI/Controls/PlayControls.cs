/*
 * Turns keyboard and gamepad input into play actions, one group after another on each call of
 * Read. Panels open by pressing the HUD's own buttons, so a key takes the same path as PressIf's
 * button. Speed changes go through GameSpeed, and cave changes through the shortcuts panel. Only
 * zooming keeps state between calls: holdZoomOut, which times how long the player pushes against
 * the zoom limit.
 */
namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>The keys and gamepad buttons of ordinary play: speed, panels, caves, zoom and pan.</summary>
internal sealed class PlayControls
{
    private const float ZoomStepsPerSecond = 6;
    private const float HoldToLeaveCaveSeconds = 1;
    private const int ShortcutKeys = 9;

    /// <summary>How long the player has gone on zooming out of a cave that is already seen whole.</summary>
    private float holdZoomOut;

    private static CanvasLogic Canvas => Hub.uiLogic.activeCanvas;

    public void Read()
    {
        ReadSpeed();
        ReadPanels();
        ReadCaves();
        ReadZoom();
        // The stick and the keys do not add up: while the gamepad is in use, the pan keys are
        // ignored.
        Hub.uiLogic.PanCamera(Pad.InUse ? Pad.RightStick : KeyDirection());
    }

    private static void ReadSpeed()
    {
        if (Keys.Pressed(Key.Space, Key.P, Key.Pause))
        {
            GameSpeed.Toggle(Hub.State);
        }

        if (Pad.SpeedStep != 0)
        {
            GameSpeed.Step(Hub.State, Pad.SpeedStep);
        }
    }

    private static void ReadPanels()
    {
        // Held asks for a press on each call while the key is down, whereas Pressed asks only when
        // it goes down.
        PressIf(Keys.Held(Key.M) || Pad.Held(Pad.Buttons.button_Y), Canvas.mapButton);
        PressIf(Pad.Pressed(Pad.Buttons.button_start), Canvas.openUpgradeButton);
        PressIf(Pad.Pressed(Pad.Buttons.button_select), Canvas.pauseButton);
        PressIf(Pad.Held(Pad.Buttons.button_X), Canvas.openExpeditionButton);

        // Developer mode has its own use for these keys.
        if (!GlobalHub.Instance.configGlobal.developerMode)
        {
            PressIf(Keys.Held(Key.F1) || Keys.Pressed(Key.H), Canvas.openHelpButton);
            PressIf(Keys.Pressed(Key.R), Canvas.openUpgradeButton);
            PressIf(Keys.Pressed(Key.I), Canvas.openInventoryButton);
            PressIf(Keys.Pressed(Key.T), Canvas.openMaterialButton);
            PressIf(Keys.Pressed(Key.X), Canvas.openExpeditionButton);
            PressIf(Keys.Pressed(Key.B), Canvas.buyNewWorkerButton);
        }
    }

    private static void ReadCaves()
    {
        ShortcutsPanel shortcuts = Canvas.shortcutsPanel;
        for (int number = 1; number <= ShortcutKeys; number++)
        {
            // Relies on the digit keys following one another in the enum: number 3 gives Digit0 +
            // 3, which is Digit3.
            if (Keys.Pressed(Key.Digit0 + number))
            {
                shortcuts.GoToCave(number);
            }
        }

        // The world map stands before the first shortcut, as number 0.
        int current = shortcuts.GetCaveShortcut(Hub.cavesLogic.selectedCave)?.assignedNumber ?? 0;
        // From cave 3 this goes to 2. From cave 1 it presses the map button too, as number 0 is
        // the map.
        if (Pad.Pressed(Pad.Buttons.button_LB))
        {
            PressIf(current == 1, Canvas.mapButton);
            shortcuts.GoToCave(current - 1);
        }

        // A selected cave without a shortcut counts as 0 like the map, so from either this goes to
        // cave 1.
        if (Pad.Pressed(Pad.Buttons.button_RB))
        {
            shortcuts.GoToCave(current + 1);
        }
    }

    private static void PressIf(bool asked, HudButton button)
    {
        if (asked)
        {
            button.Press();
        }
    }

    /// <summary>
    /// Left wins over right and down over up when both are held. D with W gives (1, 1), which is
    /// longer than a single direction.
    /// </summary>
    private static Vector2 KeyDirection() => new(
        Keys.Held(Key.A, Key.Left) ? -1 : Keys.Held(Key.D, Key.Right) ? 1 : 0,
        Keys.Held(Key.S, Key.Down) ? -1 : Keys.Held(Key.W, Key.Up) ? 1 : 0);

    private void ReadZoom()
    {
        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        // Unscaled time keeps the zoom speed independent of the game's speed. A frame of 0.05 s
        // gives 6 * 0.05 = 0.3 steps.
        float steps = ZoomStepsPerSecond * Hub.UnscaledDeltaTime;
        if (Keys.Held(Key.E, Key.PageUp) || Pad.Held(Pad.Buttons.button_RT))
        {
            camera.ZoomIn(steps, 0);
            holdZoomOut = 0;
        }
        else if (Keys.Held(Key.Q, Key.PageDown) || Pad.Held(Pad.Buttons.button_LT))
        {
            camera.ZoomOut(steps, 0);
            LeaveCaveIfHeld(camera);
        }
        else
        {
            holdZoomOut = 0;
        }
    }

    private void LeaveCaveIfHeld(LevelCameraLogic camera)
    {
        Cave? cave = Hub.cavesLogic.selectedCave;
        // Time counts only inside a cave and at the zoom limit, so the zoom out that leads up to
        // the limit does not use up the second.
        if (cave != null && camera.cam.OrthographicSize >= camera.zoomMax)
        {
            holdZoomOut += Hub.UnscaledDeltaTime;
            // With frames of 0.25 s, four add up to exactly 1 and are not enough; the fifth makes
            // 1.25 and leaves the cave.
            if (holdZoomOut > HoldToLeaveCaveSeconds)
            {
                camera.GoToMapPos(cave.Node.Position, false);
            }
        }
    }
}
