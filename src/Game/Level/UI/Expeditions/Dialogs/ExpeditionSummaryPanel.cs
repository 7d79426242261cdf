/*
 * Presents the result of a trip and decides what follows it. Show fills the dialog and remembers
 * the result, and PressContinue, which the panel's back key also calls, uses it to go on to the
 * postcard or straight to the end of the expedition.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Dialogs;

/// <summary>Victory or defeat, with what the party brings home.</summary>
public sealed class ExpeditionSummaryPanel : ExpeditionDialog
{
    public ResourceBoardPanel boardPanel = null!;
    public Label titleText = null!;
    public UiImage sideImage1 = null!;
    public UiImage sideImage2 = null!;
    public Sprite victory1Sprite = null!;
    public Sprite victory2Sprite = null!;
    public Sprite defeat1Sprite = null!;
    public Sprite defeat2Sprite = null!;
    public BaseAudioElement victorySound = null!;
    public BaseAudioElement defeatSound = null!;
    public bool victory;

    public void Show(bool won, ResourceSet kept)
    {
        ConfigText texts = Hub.configText;
        // Kept for PressContinue, which is not told the result again.
        victory = won;
        titleText.Text =
            (won ? texts.expedition_summaryExpeditionVictoryTran : texts.expedition_summaryExpeditionDefeatTran)
                .GetText();
        sideImage1.Sprite = won ? victory1Sprite : defeat1Sprite;
        sideImage2.Sprite = won ? victory2Sprite : defeat2Sprite;
        Hub.audioLogic.PlaySoundOnUI(won ? victorySound : defeatSound);
        ShowLoad(boardPanel, texts.expedition_summaryBoardLabelTran, kept);
        Open();
    }

    /// <summary>A site's first victory leads on to its postcard.</summary>
    public void PressContinue()
    {
        Hide();
        // The site must be read before EndExpedition, which clears the panel's expedition. The
        // postcard dialog calls EndExpedition itself when the player continues, so this branch
        // must not.
        if (victory && expeditionPanel.expedition is { } site && !site.IsCompletedAny())
        {
            expeditionPanel.postcardPanel.Show(site.expeditionSpec.postcardSpec);
        }
        else
        {
            expeditionPanel.EndExpedition();
        }
    }
}
