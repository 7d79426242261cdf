/*
 * Ties one topic to its entry in the list: a press hands the topic to the panel, which then has
 * its buttons compare themselves with the chosen one.
 */
namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>One topic in the help's list.</summary>
public sealed class HelpButton : Component
{
    public HelpSpec helpSpec = null!;
    public HelpPanel helpPanel = null!;
    public Node selectedImage = null!;
    public InputListener inputListener = null!;

    public void UpdateSelected(HelpSpec selected) => selectedImage.SetActive(helpSpec == selected);

    public void Press() => helpPanel.SelectButton(helpSpec);
}
