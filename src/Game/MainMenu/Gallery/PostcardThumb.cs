namespace Lanterndeep.Game.MainMenu.Gallery;

/// <summary>A postcard in small, or a lock until it has been found.</summary>
public sealed class PostcardThumb : MenuComponent
{
    public GalleryPanel galleryPanel = null!;
    public PostcardSpec postcardSpec = null!;
    public UiImage postcardImage = null!;

    /// <summary>What lies over a card that has been found.</summary>
    public UiImage glassImage = null!;

    public UiImage lockImage = null!;
    public InputListener inputListener = null!;

    public bool IsUnlocked => GalleryPanel.IsUnlocked(postcardSpec);

    public void PressThumb()
    {
        if (IsUnlocked)
        {
            PlayClick();
            galleryPanel.ShowPostcardPanel(postcardSpec);
        }
        else
        {
            PlayLock();
        }
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    protected override void OnEnable()
    {
        postcardImage.Sprite = postcardSpec.image;
        postcardImage.Node.SetActive(IsUnlocked);
        glassImage.Node.SetActive(IsUnlocked);
        lockImage.Node.SetActive(!IsUnlocked);
    }
}
