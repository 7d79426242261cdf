namespace Lanterndeep.Game.Level.UI.Potions;

/// <summary>Tells what the aimed potion does, in a cave or in an expedition's battle.</summary>
public sealed class PotionDescription : LevelPanel
{
    public UiImage icon = null!;
    public Label label = null!;

    public void Show(PotionSpec? potion)
    {
        if (potion is not null)
        {
            icon.Sprite = potion.icon;
            label.Text = TooltipText.Describe(potion);
        }

        SetOpen(potion is not null);
    }
}
