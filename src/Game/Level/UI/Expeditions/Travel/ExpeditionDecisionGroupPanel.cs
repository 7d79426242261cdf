/*
 * Shows the current room from the trip's state and turns button presses into changes of the trip.
 * UpdatePanel fills in the page and its board, then UpdateOptions sets the text of each button and
 * whether it can be pressed. The press handlers repeat the matching Can test before they act, then
 * hand control back to expeditionPanel to refresh or move on. One yes button serves the decision,
 * its outcome and the end of the trip, so MakeDecision branches on the trip's state.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Travel;

/// <summary>Tells a room's story and offers its choices. It also tells how a battle, or the whole trip, went.</summary>
public sealed class ExpeditionDecisionGroupPanel : Component
{
    public ExpeditionPanel expeditionPanel = null!;
    public UiImage backImage1 = null!;
    public UiImage backImage2 = null!;
    public UiImage contextImage = null!;
    public Label contextText = null!;
    public Node boardGroup = null!;
    public ResourceBoardPanel boardPanel = null!;
    public ExpeditionDesicionSlider slider = null!;

    /// <summary>Stands in for the yes button while the slider runs.</summary>
    public ExpeditionOptionButton sliderButton = null!;
    public ExpeditionOptionButton originalYesButton = null!;
    public List<ExpeditionOptionButton> offerButtons = [];
    public ExpeditionOptionButton optionNoButton = null!;
    public ExpeditionOptionButton toolButton = null!;

    /// <summary>The price of an offer to a party that has nothing the store wants.</summary>
    public Translation freeTran = null!;

    private ExpeditionMapData Trip => expeditionPanel.Trip!;

    private ExpeditionRoomData Room => Trip.Room;

    /// <summary>
    /// Checks for a missing trip, which Trip itself does not, so the Can tests can be asked without
    /// one.
    /// </summary>
    private bool IsDeciding => expeditionPanel.Trip?.state == ExpeditionMapState.ROOM_DECISION;

    public void UpdatePanel()
    {
        ExpeditionRoomPage page = Trip.GetPage();
        backImage1.Sprite = Room.Values.backImage1 ?? Trip.Spec.backImage1;
        backImage2.Sprite = Room.Values.backImage2 ?? Trip.Spec.backImage2;
        contextImage.Sprite = page.image;
        contextText.Text = page.textTran.GetText();

        SetBoardPanel(page.boardTextTran, Trip.GetBoard(page.boardType));
        UpdateOptions();
    }

    /// <summary>Tries the room, or moves on from its outcome.</summary>
    public void SelectOptionYes()
    {
        // The slider calls this directly when the pointer goes down, so the button's own
        // interactable state is not enough of a guard.
        if (CanSelectYes())
        {
            MakeDecision(withTool: false);
        }
    }

    public void BuyItem(int offer)
    {
        if (CanBuyItem(offer))
        {
            Trip.Buy(offer);
            Hub.audioLogic.PlaySoundOnUI(Room.Info.successAudio);
            expeditionPanel.UpdatePanel();
        }
    }

    public void SelectOptionNo()
    {
        if (IsDeciding)
        {
            Hub.audioLogic.PlaySoundOnUI(Room.Info.decideNoAudio);
            expeditionPanel.ChooseNewDestination();
        }
    }

    public void SelectOptionTool()
    {
        if (CanUseTool())
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.expedition_useTool);
            // CanUseTool has just confirmed that the party holds this many, so the tools are paid
            // before the decision changes the trip.
            Trip.resources.Substract(Hub.resourceSpecs.tool, Room.Values.toolsNeeded);
            MakeDecision(withTool: true);
        }
    }

    /// <summary>
    /// During a decision the party must hold the room's price; in any other state the press only
    /// moves on, which needs a map.
    /// </summary>
    public bool CanSelectYes() =>
        IsDeciding ? Trip.resources.HasAvailable(Room.priceReceived) : expeditionPanel.map != null;

    /// <summary>
    /// An index without an offer gives false, so a sold-out item cannot be bought.
    /// </summary>
    public bool CanBuyItem(int index) =>
        IsDeciding && Room.GetOffer(index) is { } offer && Trip.resources.HasAvailable(offer.price);

    public bool CanUseTool() =>
        IsDeciding
        && Room.Info.toolTextTran != null
        && Trip.resources.GetQuantity(Hub.resourceSpecs.tool) >= Room.Values.toolsNeeded;

    private void MakeDecision(bool withTool)
    {
        Hub.audioLogic.PlaySoundOnUI(Room.Info.decideYesAudio);
        switch (Trip.state)
        {
            case ExpeditionMapState.EXPEDITION_COMPLETED or ExpeditionMapState.EXPEDITION_DEFEAT:
                expeditionPanel.ShowSummaryPanel();
                break;
            case ExpeditionMapState.ROOM_DECISION:
                // A tool wins outright, and neither slider nor chance is consulted. Otherwise the
                // slider's marker decides, or a random roll: with a WinPercent of 0.6, a roll of
                // 0.4 wins and 0.7 loses.
                Trip.Decide(
                    withTool || (Room.Info.hasSlider ? slider.GetResult() : Rng.Value <= Room.Values.WinPercent));
                expeditionPanel.UpdatePanel();
                break;
            default:
                expeditionPanel.ChooseNewDestination();
                break;
        }
    }

    private void SetBoardPanel(Translation? title, ResourceSet set)
    {
        boardGroup.SetActive(set.HasSomething());
        boardPanel.SetLoad(title?.GetText() ?? "", set);
    }

    private void UpdateOptions()
    {
        // Null outside a decision, which leaves the offer, no and tool buttons without a text and
        // so hides them.
        ExpeditionRoomInfoSpec? choices = IsDeciding ? Room.Info : null;
        bool sliding = choices is { hasSlider: true };
        slider.Node.SetActive(sliding);
        if (sliding)
        {
            // Each refresh during a slider decision draws new windows and puts the marker back at
            // one end of the bar.
            slider.Init(Room.Values);
        }

        Translation? yes = Trip.state == ExpeditionMapState.EXPEDITION_DEFEAT ? Trip.Spec.defeatButtonTextTran
            : IsDeciding ? Room.Info.optionYesTextTran
            : Room.Info.continueTextTran;
        // The yes text goes to one of the two buttons, and the other is hidden by a null text.
        ExpeditionOptionButton mainButton = sliding ? sliderButton : originalYesButton;
        (sliding ? originalYesButton : sliderButton).Show(null);
        mainButton.Show(yes?.GetText(), CanSelectYes());
        foreach ((int i, ExpeditionOptionButton button) in offerButtons.Index())
        {
            // Buttons beyond the store's item count are hidden. With two items and three buttons
            // the third disappears, while a sold-out item keeps its button, disabled.
            Translation? offer = i < Room.storeItems.Count ? choices?.offerTextTran : null;
            button.Show(offer != null ? FillStoreText(offer, i) : null, CanBuyItem(i));
        }

        optionNoButton.Show(choices?.optionNoTextTran?.GetText());
        toolButton.Show(
            choices?.toolTextTran is { } tool ? $"{tool.GetText()} ({DescribeTools()})" : null, CanUseTool());
        // Gamepad focus goes to yes if it can be pressed, then to the first offer if affordable,
        // and otherwise to no. Later offers are not considered.
        ExpeditionOptionButton focus = yes != null && CanSelectYes() ? mainButton
            : CanBuyItem(0) ? offerButtons[0]
            : optionNoButton;
        focus.inputListener.SetGamepadImmediate();
    }

    private string DescribeTools()
    {
        var tools = new ResourceSet();
        tools.Add(Hub.resourceSpecs.tool, Room.Values.toolsNeeded);
        return tools.GetResourceString(showZeros: false, Trip.resources);
    }

    private string FillStoreText(Translation text, int index)
    {
        // The slot exists but holds no offer any more, so the whole text is replaced.
        if (Room.GetOffer(index) is not { } offer)
        {
            return Hub.configText.expedition_soldOutTran.GetText();
        }

        string price =
            offer.price.HasSomething() ? offer.price.GetResourceString(false, Trip.resources) : freeTran.GetText();
        // Fills {v0} with the item and {v1} with its price, so "{v0} for {v1}" names both.
        return text.GetText().Replace("{v0}", offer.item.GetString(false, null).Trim()).Replace("{v1}", price);
    }
}
