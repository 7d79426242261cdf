/*
 * Carries one objective's line from waiting to shown to faded. UpdateButton drives it: it checks
 * readiness and completion, then shows, hides or rewords the line. Show activates the node, which
 * makes OnEnable start ShowSteps, while Hide starts HideSteps. Other lines read completed through
 * their required lists, which sets the order in which lines appear.
 */
namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>
/// One line of the objectives. It waits for the lines that it requires, appears, and fades once completed.
/// </summary>
public sealed class NotificationButton : Component
{
    private const float ShortestWait = 0.6f;
    private const float FadeSeconds = 0.6f;
    private const float PingDelay = 2;

    public ObjectiveEntry entry = null!;
    public NotificationsPanel notificationPanel = null!;

    /// <summary>Everything that is seen of the line.</summary>
    public Node group = null!;

    public UiImage iconImage = null!;
    public ViewHelpButton helpButton = null!;
    public Label desctiptionText = null!;
    public InputListener goButton = null!;
    public List<NotificationButton> required = [];
    public GuideStep_Base? guideStep;

    private bool ready;
    private bool started;

    /// <summary>A fallen reactor holds the objective up, and the line says so in place of its own words.</summary>
    private bool heldUp;

    public NotificationSpec notificationSpec => entry.objective;

    /// <summary>
    /// Once true it stays so, because UpdateButton then returns before reading the state again.
    /// </summary>
    public bool completed { get; private set; }

    public void UpdateButton()
    {
        if (completed || !CheckReady())
        {
            return;
        }

        // Read before the first start, so an objective that is already completed runs its start
        // hook but is not shown.
        CheckCompleted();
        if (!started)
        {
            started = true;
            NotificationsPanel.RunStartHook(entry, completed);
            if (!completed)
            {
                Show();
            }
        }
        else if (completed)
        {
            Hide();
        }
        else if (ObjectiveTargets.FindRuin(notificationSpec) != null != heldUp)
        {
            // Reached only when a ruin has appeared or gone since the last wording: one found
            // while heldUp is false gives true != false.
            ShowWords();
        }
    }

    public void PressGo() => notificationPanel.GoButton(notificationSpec);

    /// <summary>Hiding the HUD ends routines, so one that was cut short is taken up here.</summary>
    protected override void OnEnable()
    {
        // Steps that are taken up again start from the beginning, wait included. A line whose
        // group is already active is left alone.
        if (completed)
        {
            StartRoutine(HideSteps());
        }
        else if (!group.ActiveSelf)
        {
            StartRoutine(ShowSteps());
        }
    }

    /// <summary>
    /// Once ready, the line stays ready without asking again. An empty list is ready at once, since
    /// TrueForAll holds for it.
    /// </summary>
    private bool CheckReady() => ready = ready || required.TrueForAll(static other => other.completed);

    private void CheckCompleted() => completed = Hub.State.IsNotificationCompleted(notificationSpec);

    private void Show()
    {
        // The words must be set before the node is activated, as that starts the showing.
        ShowWords();
        Node.SetActive(true);
    }

    private void ShowWords()
    {
        heldUp = ObjectiveTargets.FindRuin(notificationSpec) != null;
        Translation words = heldUp ? notificationPanel.ruinTran : notificationSpec.descriptionTran;
        desctiptionText.Text = Hub.textLogic.FillHelpText(words.GetText());
        iconImage.Sprite = heldUp ? notificationPanel.ruinIcon : notificationSpec.icon;
        helpButton.helpSpec = heldUp ? Hub.helpSpecs.reactors : notificationSpec.helpSpec;
    }

    private void Hide()
    {
        guideStep?.EndStep();
        // Ends a ShowSteps that is still waiting, which could otherwise bring the group back in
        // during the fade.
        StopAllRoutines();
        StartRoutine(HideSteps());
    }

    private IEnumerator<Wait> ShowSteps()
    {
        // The longer wait wins: an entry.wait of 0.2 gives 0.6 seconds, and one of 3 gives 3.
        yield return Wait.RealSeconds(Math.Max(entry.wait, ShortestWait));
        bool hasPages = notificationSpec.instructionSpecs.Count > 0;
        if (hasPages)
        {
            // Pages close every other panel, which would strand a party on its expedition.
            yield return Wait.For(UntilClosed(Hub.uiLogic.activeCanvas.expeditionPanel));
            Hub.uiLogic.ShowInstructionsPanel(notificationSpec.instructionSpecs);
            yield return Wait.For(UntilClosed(Hub.uiLogic.activeCanvas.instructionsPanel));
        }

        group.TransitionIn(false, true);
        if (guideStep != null)
        {
            guideStep.StartStep();
        }
        else if (!hasPages)
        {
            // The ping is for lines that have neither a guide nor pages to draw attention to them.
            yield return Wait.RealSeconds(PingDelay);
            notificationPanel.Ping(AlertPosition.hud, goButton);
        }
    }

    private IEnumerator<Wait> HideSteps()
    {
        group.TransitionOut(skipWait: false);
        // Leaves the transition time to be seen before the nodes are switched off.
        yield return Wait.RealSeconds(FadeSeconds);
        group.SetActive(false);
        Node.SetActive(false);
    }

    private static IEnumerator<Wait> UntilClosed(Component panel)
    {
        // Checks once per frame, and ends at once if the panel is not open.
        while (panel.Node.IsActive)
        {
            yield return Wait.Frame;
        }
    }
}
