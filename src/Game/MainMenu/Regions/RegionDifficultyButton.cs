/*
 * Stands for one difficulty in the region's info panel and lights three goal icons from the save.
 * A press goes to RegionInfoPanel.SelectDifficulty, which calls Show on the three buttons again,
 * so the selection mark moves by that route and not in Press.
 */
namespace Lanterndeep.Game.MainMenu.Regions;

/// <summary>Chooses a difficulty, and shows which of the region's three goals were reached on it.</summary>
public sealed class RegionDifficultyButton : MenuComponent
{
    private const float UnreachedAlpha = 0.1f;

    public RegionDifficulty regionDifficulty = RegionDifficulty.NORMAL;
    public RegionInfoPanel regionInfoPanel = null!;
    public Node selectedImage = null!;
    public UiImage completedImage = null!;
    public UiImage beaconsImage = null!;
    public UiImage expeditionsImage = null!;
    public InputListener inputListener = null!;

    public void Show(bool selected, RegionSpec spec)
    {
        selectedImage.SetActive(selected);
        Light(completedImage, spec.progress_clear_easy, spec.progress_clear_medium, spec.progress_clear_hard);
        Light(beaconsImage, spec.progress_caves_easy, spec.progress_caves_medium, spec.progress_caves_hard);
        Light(
            expeditionsImage,
            spec.progress_expeditions_easy,
            spec.progress_expeditions_medium,
            spec.progress_expeditions_hard);
    }

    public void Press()
    {
        PlayClick();
        regionInfoPanel.SelectDifficulty(regionDifficulty);
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    private void Light(UiImage image, SaveBoolSpec easy, SaveBoolSpec normal, SaveBoolSpec hard)
    {
        // Picks the flag for this button's own difficulty; NORMAL takes the default arm, which
        // receives the specs named medium.
        SaveBoolSpec goal = regionDifficulty switch
        {
            RegionDifficulty.EASY => easy,
            RegionDifficulty.HARD => hard,
            _ => normal,
        };
        // Changes the alpha alone, so the icon keeps its colour: 1 when reached, 0.1 when not.
        image.Color = image.Color.WithAlpha(Save.GetBool(goal) ? 1 : UnreachedAlpha);
    }
}
