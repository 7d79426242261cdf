namespace Lanterndeep.Scenes.Level;

/// <summary>Makes things in the world answer the pointer.</summary>
public static class WorldListeners
{
    /// <summary>
    /// Adds a listener over <paramref name="collider"/>, with the owner's components as its fillers. Without
    /// <paramref name="onPress"/> it is only hovered.
    /// </summary>
    public static InputListener AddListener(
        this SceneObject owner, Collider2D collider, Action? onPress, bool tooltip = false)
    {
        Node node = owner.AsNode();
        ConfigInput input = Assets.Get<ConfigInput>();
        return node.Add(new InputListener
        {
            physicCollider = node.Add(collider),
            filler = node,
            inputGroup = InputGroups.World,
            onPress = onPress,
            isButton = onPress != null,
            hasGamepadNavigation = onPress != null,
            hasMouseCursor = true,
            mouseCursorSpec = input.mouseCursorSpecs.interact,
            hasGamepadCursor = true,
            gamepadCursorSpec = input.gamepadCursorSpecs.interact,
            hasTooltip = tooltip,
            tooltipVisualPrefab = tooltip ? new Template<TooltipVisual>(Theme.TextTooltip) : null,
        });
    }
}
