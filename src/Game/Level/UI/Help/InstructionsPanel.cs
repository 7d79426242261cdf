namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>Shows an objective's pages one by one. Each stays a moment, so that a stray press cannot skip it.</summary>
public sealed class InstructionsPanel : LevelPanel
{
    private const float ReadingSeconds = 2;

    public Label instructionsTitle = null!;
    public Label instructionsDesctiption = null!;
    public UiImage instructionsImage = null!;
    public InputListener continueButton = null!;

    private List<InstructionSpec> pages = [];
    private int page;
    private float waitToContinue;

    public void Show(bool show, List<InstructionSpec>? instructionSpecs)
    {
        pages = show ? instructionSpecs ?? [] : [];
        page = 0;
        if (pages.Count > 0)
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
        waitToContinue -= Hub.UnscaledDeltaTime;
        continueButton.SetInteractable(waitToContinue <= 0);
    }

    private void FillInstructions()
    {
        if (page >= pages.Count)
        {
            Close();
            return;
        }

        waitToContinue = ReadingSeconds;
        continueButton.SetInteractable(false);
        instructionsTitle.Text = Hub.textLogic.FillHelpText(pages[page].titleTran.GetText());
        instructionsDesctiption.Text = Hub.textLogic.FillHelpText(pages[page].descriptionTran.GetText());
        instructionsImage.Sprite = pages[page].image;
    }
}
