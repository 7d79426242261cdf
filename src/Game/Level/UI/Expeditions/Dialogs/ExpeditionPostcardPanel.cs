/*
 * Shows a postcard after a site's first victory and, once the player continues, ends the
 * expedition.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Dialogs;

/// <summary>Hands over a site's postcard, which stays in the gallery from then on.</summary>
public sealed class ExpeditionPostcardPanel : ExpeditionDialog
{
    public UiImage postcardImage = null!;
    public Label postcardLabel = null!;
    public Animator animator = null!;

    public void Show(PostcardSpec postcard)
    {
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.expedition_showPostcard);
        // The postcard is marked as unlocked on showing, so this does not depend on the player
        // pressing continue.
        StateManager.Instance.GetSaveData().SetBool(postcard.unlockedSpec, true);
        postcardImage.Sprite = postcard.image;
        postcardImage.PaintAtFullSize();
        postcardLabel.Text = postcard.labelTran.GetText();
        Open();
        // Triggered after Open, once the dialog is on its way in.
        animator.SetTrigger("StartAnimation");
    }

    public void PressContinue()
    {
        Hide();
        expeditionPanel.EndExpedition();
    }
}
