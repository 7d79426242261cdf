/*
 * Shows one card from the list in Hub.postcardSpecs and steps to its neighbours. The state is
 * postcardSpec: Present sets it, the arrows and steps read it, and closing clears it after telling
 * the gallery which thumb to select.
 */
namespace Lanterndeep.Game.MainMenu.Gallery;

/// <summary>One postcard in large, with its caption and the way to its neighbours, locked or not.</summary>
public sealed class PostcardPanel : MenuPanel
{
    public GalleryPanel galleryPanel = null!;
    public UiImage postcardImage = null!;
    public UiImage lockImage = null!;
    public Label postcardLabel = null!;
    public Animator animator = null!;
    public Node previousArrow = null!;
    public Node nextArrow = null!;

    /// <summary>The card shown; none while closed.</summary>
    public PostcardSpec? postcardSpec;

    public void Show(bool show, PostcardSpec? card = null)
    {
        Node.ShowPage(show);
        if (show && card != null)
        {
            Present(card);
        }
        else if (postcardSpec != null)
        {
            // Runs once per closing: the card is cleared next, so a repeated Show(false) does not
            // move the gamepad selection again.
            galleryPanel.SetGamepadImmediate(postcardSpec);
            postcardSpec = null;
        }
    }

    public void ShowArrows()
    {
        previousArrow.SetActive(postcardSpec is { canSeePrevious: true });
        nextArrow.SetActive(postcardSpec is { canSeeNext: true });
    }

    public override void PressBack()
    {
        PlayClick();
        galleryPanel.ShowMain();
    }

    public void PressNext() => Step(1, allowed: postcardSpec is { canSeeNext: true });

    public void PressPrevious() => Step(-1, allowed: postcardSpec is { canSeePrevious: true });

    private void Step(int direction, bool allowed)
    {
        PlayClick();
        List<PostcardSpec> cards = Hub.postcardSpecs.GetList();
        // When no card is shown, allowed is false and IndexOf is not reached. A step off either
        // end finds no neighbour: with 5 cards, index 4 + 1 = 5 gives null, so the present card
        // stays.
        if (allowed && cards.ElementAtOrDefault(cards.IndexOf(postcardSpec!) + direction) is { } neighbour)
        {
            Show(true, neighbour);
        }
    }

    private void Present(PostcardSpec card)
    {
        bool unlocked = GalleryPanel.IsUnlocked(card);
        // Must be set before ShowArrows, which reads the neighbour flags from it.
        postcardSpec = card;
        lockImage.Node.SetActive(!unlocked);
        postcardImage.Node.SetActive(unlocked);
        postcardImage.Sprite = unlocked ? card.image : null;
        postcardImage.PaintAtFullSize();
        postcardLabel.Text = unlocked ? card.labelTran.GetText() : "";
        ShowArrows();
        animator.SetTrigger("StartAnimation");
    }
}
