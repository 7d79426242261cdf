namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Where a guide points and what it says there. A target that does not exist gives no pointer.</summary>
public readonly record struct GuidePointer(AlertPosition Layer, Node Target, Translation Text)
{
    public static GuidePointer? InWorld(SceneObject? target, Translation text) => At(AlertPosition.world, target, text);

    public static GuidePointer? OnHud(SceneObject? target, Translation text) => At(AlertPosition.hud, target, text);

    public static GuidePointer? InPanel(SceneObject? target, Translation text) => At(AlertPosition.front, target, text);

    private static GuidePointer? At(AlertPosition layer, SceneObject? target, Translation text) =>
        target == null ? null : new GuidePointer(layer, target.AsNode(), text);
}
