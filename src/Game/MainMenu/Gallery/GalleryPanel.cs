/*
 * Switches between a group of thumbnails and one large postcard, and replays the intro or the
 * ending if its card is unlocked. Show resets both pages before the panel itself appears, while
 * later moves go through HideAll and then open one page. IsUnlocked is the test that the
 * thumbnails and the large card use too.
 */
namespace Lanterndeep.Game.MainMenu.Gallery;

/// <summary>The postcards that the player has earned, and the cinematics to watch again.</summary>
public sealed class GalleryPanel : MenuPanel
{
    private const float LockedAlpha = 0.4f;

    public Node mainGroup = null!;
    public PostcardPanel postcardPanel = null!;
    public List<PostcardThumb> thumbList = [];

    /// <summary>The control that replays the ending, which is dim until that has been seen.</summary>
    public UiGroup endingGroup = null!;

    protected override bool HasInnerPage => postcardPanel.Node.ActiveSelf;

    /// <summary>
    /// The config switch is tested first, so while it is on the save is not read and a locked card
    /// counts as unlocked.
    /// </summary>
    public static bool IsUnlocked(PostcardSpec card) =>
        GHub.configGlobal.unlockAllPostcards || Save.GetBool(card.unlockedSpec);

    public void Show(bool show)
    {
        if (show)
        {
            mainGroup.SetActive(true);
            postcardPanel.Node.SetActive(false);
            endingGroup.Alpha = IsUnlocked(Hub.postcardSpecs.ending) ? 1 : LockedAlpha;
        }

        Node.ShowPage(show);
    }

    public void HideAll()
    {
        mainGroup.ShowPage(false);
        postcardPanel.Show(false);
    }

    public void ShowMain()
    {
        HideAll();
        mainGroup.ShowPage(true);
    }

    public void ShowPostcardPanel(PostcardSpec postcardSpec)
    {
        HideAll();
        postcardPanel.Show(true, postcardSpec);
    }

    /// <summary>
    /// A card with no thumb in the list is passed over, because Find then gives null.
    /// </summary>
    public void SetGamepadImmediate(PostcardSpec spec) =>
        thumbList.Find(thumb => thumb.postcardSpec == spec)?.SetGamepadImmediate();

    public override void PressBack()
    {
        PlayClick();
        Hub.mainMenuLogic.ShowMainMenuPanel();
    }

    public void ShowIntro() => Replay(Hub.postcardSpecs.intro, Hub.mainMenuLogic.ShowIntro);

    public void ShowEnding() => Replay(Hub.postcardSpecs.ending, Hub.mainMenuLogic.ShowEnding);

    private static void Replay(PostcardSpec card, Action play)
    {
        PlayClick();
        if (IsUnlocked(card))
        {
            play();
        }
    }
}
