/*
 * Fills in the icon and text of a potion and opens, or closes on null.
 */
namespace Lanterndeep.Game.Level.UI.Potions;

/// <summary>Tells what the aimed potion does.</summary>
public sealed class GolemPotionsDescription : LevelPanel
{
    public UiImage icon = null!;
    public Label label = null!;

    public void Show(PotionSpec? potion)
    {
        if (potion is not null)
        {
            icon.Sprite = potion.icon;
            label.Text = $"<b>{potion.GetLabel()}</b>\n{potion.GetDescription(full: true)}";
        }

        // On null the last icon and text are left in place while the panel closes.
        SetOpen(potion is not null);
    }
}
