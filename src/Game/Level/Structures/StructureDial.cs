namespace Lanterndeep.Game.Level.Structures;

/// <summary>The round button on a structure: what it works with, and whether that is made anywhere.</summary>
public sealed class StructureDial : Component
{
    private const float DegreesPerSecond = -60;

    public SpriteRenderer borderRenderer = null!;
    public SpriteRenderer choiceIcon = null!;
    public Node selectableImage = null!;
    public SpriteRenderer warningRenderer = null!;
    public Node boostEffect = null!;
    public Node? progressImage;

    private static ColorParams Colors => Hub.configUI.colorParams;

    /// <summary>Invites the player to build or to choose.</summary>
    public void ShowUnset() => Show(null, Colors.borderProducingNotColor, warn: false, boosted: false);

    /// <param name="producing">Where the needed resources are made, as a <see cref="ProducedIn"/>.</param>
    public void ShowChoice(Sprite icon, int producing, bool boosted) =>
        Show(icon, Colors.GetMarkerColor(producing, true, true), Colors.ShowWarningSign(producing), boosted);

    /// <summary>The enemy needs no supplies.</summary>
    public void ShowEnemy(Sprite icon) => Show(icon, Colors.borderProducingColor, warn: false, boosted: false);

    /// <summary>Turns the progress ring by one frame.</summary>
    public void Turn()
    {
        if (progressImage != null)
        {
            progressImage.LocalAngle =
                MathUtil.Repeat(progressImage.LocalAngle + (DegreesPerSecond * Hub.DeltaTime), 360);
        }
    }

    private void Show(Sprite? icon, Color border, bool warn, bool boosted)
    {
        choiceIcon.Sprite = icon;
        selectableImage.SetActive(icon is null);
        borderRenderer.Color = border;
        warningRenderer.Color = Colors.borderProducingNotColor;
        warningRenderer.Node.SetActive(warn);
        boostEffect.SetActive(boosted);
    }
}
