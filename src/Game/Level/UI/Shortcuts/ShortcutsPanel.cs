/*
 * Keeps the buttons in a list where a button's number is its position plus one; adding only at the
 * end keeps numbers and positions in step.
 */
namespace Lanterndeep.Game.Level.UI.Shortcuts;

/// <summary>The numbered buttons of the explored caves, in the order in which they were explored.</summary>
public sealed class ShortcutsPanel : LevelPanel
{
    public readonly List<ShortcutButton> shortcutButtons = [];
    public Template<ShortcutButton> shortcutButtonPrefab = null!;

    public void Show(bool show) => SetOpen(show);

    public void AddShortcut(Cave cave)
    {
        ShortcutButton button = shortcutButtonPrefab.Build();
        shortcutButtons.Add(button);
        // The button is already in the list, so Count gives 1 for the first cave.
        button.Init(this, cave, shortcutButtons.Count);
        button.Node.SetParent(Node);
    }

    public void GoToCave(int number)
    {
        // A number with no button, such as 5 among four, does nothing.
        if (number >= 1 && number <= shortcutButtons.Count)
        {
            shortcutButtons[number - 1].Select();
        }
    }

    public ShortcutButton? GetCaveShortcut(Cave? cave)
    {
        foreach (ShortcutButton button in shortcutButtons)
        {
            if (button.assignedCave == cave)
            {
                return button;
            }
        }

        return null;
    }
}
