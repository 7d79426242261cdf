namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>A row of images, of which as many are lit as there are lives.</summary>
public sealed class BaseLivesCounterUI : Component
{
    public Sprite activeLife = null!;
    public Sprite inactiveLife = null!;
    public List<UiImage> lifeImages = [];

    public int CurrentLives
    {
        get;
        set
        {
            field = value;
            UpdateLives();
        }
    } = 3;

    public void UpdateLives()
    {
        for (int i = 0; i < lifeImages.Count; i++)
        {
            lifeImages[i].Sprite = i < CurrentLives ? activeLife : inactiveLife;
        }
    }

    protected override void OnStart() => UpdateLives();
}
