/*
 * Turns a tile's isEditable flag into an active node, and gives the pointer its feedback there.
 * UpdateSprite must run again when the flag changes; while the node is active, the cursor offers
 * to demolish a wall or to build elsewhere.
 */
namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>
/// Marks a tile that the player may edit. It is active only then, so no other tile is hovered or pressed.
/// </summary>
public sealed class LayerGuide : Component, IMouseCursorFiller, IGamepadCursorFiller, IInputEventFiller
{
    public Tile tile = null!;
    public InputListener inputListener = null!;
    public SpriteRenderer borderRenderer = null!;
    public Color normalColor;
    public Color hoverColor;

    private static ConfigInput Input => GlobalHub.Instance.configInput;

    public void UpdateSprite() => Node.SetActive(tile.data.isEditable);

    public bool ShouldChangeMouseCursor() => true;

    public MouseCursorSpec GetMouseCursorToShow() =>
        tile.IsWall() ? Input.mouseCursorSpecs.demolish : Input.mouseCursorSpecs.build;

    public bool ShouldChangeGamepadCursor() => true;

    public GamepadCursorSpec GetGamepadCursorToShow() =>
        tile.IsWall() ? Input.gamepadCursorSpecs.demolish : Input.gamepadCursorSpecs.build;

    /// <summary>
    /// The border lights up only while markers have the focus and the camera logic allows hovering
    /// in this cave. Leaving resets it without conditions, so it cannot stay lit if those change
    /// meanwhile.
    /// </summary>
    public void OnFillerEnter(PointerState pointerState)
    {
        if (Hub.levelLogic.focusOnMarker && Hub.uiLogic.cameraLogic.CanHover(tile.data.cave, pointerState))
        {
            borderRenderer.Color = hoverColor;
        }
    }

    public void OnFillerExit(PointerState pointerState) => borderRenderer.Color = normalColor;

    /// <summary>
    /// Clears a hover colour left over from before the node was switched off.
    /// </summary>
    protected override void OnEnable() => borderRenderer.Color = normalColor;
}
