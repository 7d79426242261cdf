namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>The words beside an alert: below it if there is room, else above, and always on the screen.</summary>
public sealed class AlertDescription : Component
{
    private const float EdgeMargin = 30;

    public Label descriptionText = null!;
    public Node topPivot = null!;
    public Node bottomPivot = null!;

    public string GetText() => descriptionText.Text;

    public void SetText(string text) => descriptionText.Text = Hub.textLogic.FillHelpText(text);

    public void SetPosition()
    {
        UiRect box = Node.Rect();
        Vector2 size = box.ScreenBounds.Size;
        bool below = bottomPivot.Position.Y - size.Y - EdgeMargin > 0;
        Vector2 place = (below ? bottomPivot : topPivot).Position;
        float inset = (size.X / 2) + EdgeMargin;
        box.Pivot = new Vector2(0.5f, below ? 1 : 0);
        Node.Position = place with { X = MathUtil.Clamp(place.X, inset, Screen.Width - inset) };
    }
}
