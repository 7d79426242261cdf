namespace Lanterndeep.Game.Level.UI.Expeditions.Travel;

/// <summary>One of the buttons under a room's story.</summary>
public sealed class ExpeditionOptionButton : Component
{
    public InputListener inputListener = null!;
    public Label label = null!;

    /// <summary>Without a text the button is hidden.</summary>
    public void Show(string? text, bool interactable = true)
    {
        Node.SetActive(text != null);
        label.Text = text ?? "";
        inputListener.SetInteractable(interactable);
    }
}
