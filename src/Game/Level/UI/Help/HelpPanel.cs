/*
 * Fills the manual's page from the chosen topic. Show picks a topic, gives its button the
 * gamepad's focus and calls SelectButton, which the list's buttons also reach through Press.
 * SelectButton then rebuilds the title, the segments and the controller picture, and scrolls back
 * to the start. The first two entries of buttons must be the mouse's and the gamepad's topics,
 * because PickDeviceTopic finds them by index.
 */
namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>The manual: a list of topics, and the body of the chosen one.</summary>
public sealed class HelpPanel : FullScreenPanel
{
    private const int MouseTopic = 0;
    private const int GamepadTopic = 1;
    private const int FirstCommonTopic = 2;

    public Template<HelpSegment> segmentPrefab = null!;

    /// <summary>The topics: the mouse's controls, the gamepad's, and then those that are for everyone.</summary>
    public List<HelpButton> buttons = [];

    public ScrollView buttonsScroll = null!;
    public Node descriptionRect = null!;
    public ScrollView descriptionScroll = null!;
    public Label descriptionTitleText = null!;
    public Node gamepadControls_xbox = null!;
    public Node gamepadControls_nintendo = null!;
    public Node gamepadControls_playstation = null!;

    public HelpSpec? SelectedSpec { get; private set; }

    /// <summary>Without a topic it opens on the controls of the device in use.</summary>
    public void Show(bool show, HelpSpec? helpSpec, bool immediate)
    {
        SetShown(show, immediate);
        if (show)
        {
            // PickDeviceTopic runs only when no topic is given, so opening on a given one leaves
            // the visibility of the two device buttons unchanged.
            HelpSpec topic = helpSpec ?? PickDeviceTopic();
            buttons.Find(button => button.helpSpec == topic)?.inputListener.SetGamepadImmediate();
            buttonsScroll.StopMovement();
            SelectButton(topic);
        }
    }

    public void SelectButton(HelpSpec helpSpec)
    {
        SelectedSpec = helpSpec;
        buttons.ForEach(button => button.UpdateSelected(helpSpec));
        descriptionTitleText.Text = helpSpec.titleTran.GetText();

        // The old segments go before the new ones join the same parent, or the topics would pile
        // up.
        descriptionRect.RemoveChilds(immediate: true);
        helpSpec.helpSegments.ForEach(segment => segmentPrefab.Instantiate(descriptionRect).Init(segment));

        InputBrand brand = InputManager.Instance.currentInputBrand;
        bool controls = helpSpec == Hub.helpSpecs.gamepad_controls;
        gamepadControls_nintendo.SetActive(controls && brand == InputBrand.nintendo);
        gamepadControls_playstation.SetActive(controls && brand == InputBrand.playstation);
        // Any brand besides the other two falls back to this picture, so the gamepad topic shows
        // exactly one.
        gamepadControls_xbox.SetActive(controls && brand is not (InputBrand.nintendo or InputBrand.playstation));

        descriptionScroll.StopMovement();
        descriptionScroll.Position = Vector2.Zero;
    }

    private HelpSpec PickDeviceTopic()
    {
        GlobalHub global = GlobalHub.Instance;
        buttons[MouseTopic].Node.SetActive(global.IsMouseKeyboard);
        buttons[GamepadTopic].Node.SetActive(global.IsGamepad);
        // If neither device is reported, both device buttons are hidden and the third topic opens.
        int topic = global.IsMouseKeyboard ? MouseTopic : global.IsGamepad ? GamepadTopic : FirstCommonTopic;
        return buttons[topic].helpSpec;
    }
}
