namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>Gives a level its input, its canvas and the components that run them.</summary>
public static class LevelInterface
{
    /// <summary>How near the gamepad's cursor comes to the screen's edge before it pushes the view.</summary>
    private const float CursorMargin = 26;

    public static UILogic Build(Node root, LevelCameraLogic camera, RegionSpec region)
    {
        var input = new InputLogic_Level();
        GlobalHub services = root.AddServices(camera.cam, input);
        CanvasLogic canvas = services.wrapperRect.AddChild(LevelCanvas.Build(region));
        canvas.tooltipsPanel = input.tooltipsPanel!;
        input.gamepadCursorArea = canvas.AddChild(Layer().Fill(CursorMargin));

        return root.AddChild("Interface")
            .Add(new UILogic
            {
                cameraLogic = camera,
                activeCanvas = canvas,
                refusalTooltip = new Template<TooltipVisual>(Theme.TextTooltip),
            })
            .With(new AlertsLogic(), new SideScrollLogic());
    }
}
