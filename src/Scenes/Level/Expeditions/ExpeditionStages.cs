namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The places, far from the level, where room maps and fights stand before cameras of their own.</summary>
public static class ExpeditionStages
{
    private const float Spacing = 100;
    private const float FirstY = -1000;

    /// <summary>Builds the stages beside the interface's controller, and tells it of them.</summary>
    public static void AddTo(UILogic ui)
    {
        (ui.expeditionMapContainer, ui.expeditionMapRenderCamera) = AddStage(ui, 0, "Room map", RoomMapTemplates.HalfHeight);
        (ui.expeditionBattleContainer, ui.expeditionBattleRenderCamera) = AddStage(ui, 1, "Battle", 3.15f);
        (ui.expeditionDuelContainer, ui.expeditionDuelRenderCamera) = AddStage(ui, 2, "Duel", 2);
        ui.expeditionMapRenderCamera.canDrag = true;
    }

    private static (Node Container, RenderTextureCamera Camera) AddStage(UILogic ui, int index, string name, float halfHeight)
    {
        Node stage = ui.AddChild($"{name} stage").At(0, FirstY - (index * Spacing));
        Camera camera = stage.AddChild("Camera").Add(new Camera
        {
            OrthographicSize = halfHeight,
            Background = Color.Clear,
            TargetTexture = new RenderTexture(16, 9),
        });
        return (stage.AddChild(name).Inactive(), camera.Node.Add(new RenderTextureCamera { cam = camera, dragTolerance = 6 }));
    }
}
