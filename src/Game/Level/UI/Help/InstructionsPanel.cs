/*
 * Steps through a list of pages. Show sets the list and the first page, PressNext advances, and
 * both go through FillInstructions, which draws the current page or closes the panel once the
 * index has passed the end. OnFrame counts down the wait that keeps the button locked on each new
 * page.
 */
namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>Shows an objective's pages one by one. Each stays a moment, so that a stray press cannot skip it.</summary>
public sealed class InstructionsPanel : LevelPanel
{
    private const float ReadingSeconds = 2;

    public Label instructionsTitle = null!;
    public Label instructionsDesctiption = null!;
    public UiImage instructionsImage = null!;
    public InputListener continueButton = null!;

    private List<InstructionSpec> instructionSpecs = [];
    private int page;
    private float waitToContinue;

    public void Show(bool show, List<InstructionSpec>? pages)
    {
        // Hiding and a null list both become an empty list, so FillInstructions finds page 0 past
        // the end and closes.
        instructionSpecs = show ? pages ?? [] : [];
        page = 0;
        if (instructionSpecs.Count > 0)
        {
            Open();
        }

        FillInstructions();
    }

    public void PressNext()
    {
        if (waitToContinue <= 0)
        {
            page++;
            FillInstructions();
        }
    }

    protected override void OnFrame()
    {
        // Unscaled time lets the wait run down even while the game's clock stands still.
        waitToContinue -= Hub.UnscaledDeltaTime;
        continueButton.SetInteractable(waitToContinue <= 0);
    }

    private void FillInstructions()
    {
        if (page >= instructionSpecs.Count)
        {
            Close();
            return;
        }

        waitToContinue = ReadingSeconds;
        continueButton.SetInteractable(false);
        InstructionSpec shown = instructionSpecs[page];
        instructionsTitle.Text = Hub.textLogic.FillHelpText(shown.titleTran.GetText());
        instructionsDesctiption.Text = Hub.textLogic.FillHelpText(shown.descriptionTran.GetText());
        instructionsImage.Sprite = shown.image;
    }
}
