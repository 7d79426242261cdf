/*
 * Opens postcards from the gallery and steps through them in the viewer. What has been found comes
 * from the save, or from a global setting that unlocks all cards. The tests compare the picture
 * shown with the card's own image, and so see both what is revealed and what stays hidden.
 */
namespace Lanterndeep.Game.Tests.MainMenu;

public sealed class GalleryTests : FrontEndTest
{
    private static PostcardSpecs Cards => Assets.Get<PostcardSpecs>();

    private static PostcardPanel Viewer => Menu.galleryPanel.postcardPanel;

    [Fact]
    public void Only_found_cards_open_and_the_viewer_gives_nothing_away_of_the_others()
    {
        Device = InputDevice.gamepad;
        Save.SetBool(Cards.postcard_2_1.unlockedSpec, true);
        Open();
        Press("menu_gallery", "Ending");
        Press(Thumb(Cards.postcard_2_2));
        AssertPages(typeof(GalleryPanel));

        Press(Thumb(Cards.postcard_2_1));
        Assert.Same(Cards.postcard_2_1.image, Viewer.postcardImage.Sprite);
        // The arrow does move on to a card that is not found, but the viewer then shows a lock
        // with no picture and no title.
        Press(Viewer.nextArrow.Require<InputListener>());
        Assert.Null(Viewer.postcardImage.Sprite);
        Assert.Equal(("", true), (Viewer.postcardLabel.Text, Viewer.lockImage.Node.IsActive));

        Cancel();
        AssertPages(typeof(GalleryPanel));
        // After closing, the focus is on the card shown last, not on the one that was opened.
        Assert.Same(Thumb(Cards.postcard_2_2), GamepadHands.Focused);
    }

    [Fact]
    public void Stepping_passes_all_seventeen_pictures_and_never_an_end_of_the_list()
    {
        Open();
        GlobalHub.Instance.configGlobal.unlockAllPostcards = true;
        // Makes both ends of the list claim a neighbour, so that stepping has to stop by itself
        // there.
        Cards.intro.canSeePrevious = Cards.postcard_5_3.canSeeNext = true;
        Press("menu_gallery");
        Press(Thumb(Cards.intro));

        Viewer.PressPrevious();
        HashSet<Sprite?> seen = [];
        // Sixteen steps lead from the first picture to the seventeenth. The remaining presses push
        // against the end and must stay on the last card.
        for (int step = 0; step < 20; step++)
        {
            seen.Add(Viewer.postcardImage.Sprite);
            Viewer.PressNext();
        }

        Assert.Equal((17, Cards.postcard_5_3), (seen.Count, Viewer.postcardSpec));
    }

    private static InputListener Thumb(PostcardSpec card) =>
        Menu.galleryPanel.thumbList.Single(thumb => thumb.postcardSpec == card).inputListener;
}
