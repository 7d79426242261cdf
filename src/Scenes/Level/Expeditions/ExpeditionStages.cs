namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The places, far from the level, where room maps and fights stand before cameras of their own.</summary>
public static class ExpeditionStages
{
    private const float Spacing = 100;
    private const float FirstY = -1000;

    /// <summary>Builds the stages beside the interface's controller, and tells it of them.</summary>
    public static void AddTo(UILogic ui)
    {
        (ui.expeditionMapContainer, ui.expeditionMapRenderCamera) =
            ui.AddChild("Room map").AddStage(0, new Vector2(13, 2 * RoomMapTemplates.HalfHeight));
        (ui.expeditionBattleContainer, ui.expeditionBattleRenderCamera) =
            ui.AddChild("Battle").AddStage(1, new Vector2(10.6f, 6.3f));
        (ui.expeditionDuelContainer, ui.expeditionDuelRenderCamera) =
            ui.AddChild("Duel").AddStage(2, new Vector2(6, 4));
        ui.expeditionMapRenderCamera.canDrag = true;
    }

    private static (Node Container, RenderTextureCamera Camera) AddStage(this Node stage, int index, Vector2 view)
    {
        Node eye = stage.At(0, FirstY - (index * Spacing)).AddChild("Camera");
        Camera camera = eye.Add(new Camera { Background = Color.Clear, TargetTexture = new(view.X, view.Y) });
        return (
            stage.AddChild("Stage").Inactive(),
            eye.Add(new RenderTextureCamera { cam = camera, leastView = view, dragTolerance = 6 }));
    }
}
