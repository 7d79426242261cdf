/*
 * Creates the buttons for the three contexts on start, and each button reports its press to
 * SelectProfile. That stores the number chosen for the context, puts the profile on the camera and
 * has the camera update. In developer mode, each frame passes the current context and its chosen
 * number to the buttons, so that only those of that context show.
 */
namespace Lanterndeep.Game.Level.UI.PostProcessing;

/// <summary>Lets a developer try other looks on what the camera sees. Nothing of it is saved.</summary>
public sealed class PostProcessingPanel : Component
{
    private const int NoProfile = -1;

    public Template<PostProcessingButton> buttonPrefab = null!;
    public Node container = null!;
    public List<PostProcessProfile> worldProfiles = [];
    public List<PostProcessProfile> caveProfiles = [];
    public List<PostProcessProfile> bossProfiles = [];

    private readonly List<PostProcessingButton> buttons = [];
    /// <summary>
    /// Indexed by the number of the ViewContext, so a further context needs a further entry here.
    /// </summary>
    private readonly int[] selected = [NoProfile, NoProfile, NoProfile];

    public static ViewContext GetCurrentContext()
    {
        Cave? cave = Hub.cavesLogic.selectedCave;
        return cave == null ? ViewContext.World
            : cave.IsBoss ? ViewContext.Boss
            : ViewContext.Cave;
    }

    public void SelectProfile(ViewContext context, int n, PostProcessProfile? profile)
    {
        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        selected[(int)context] = n;
        // The assignment inside the matching arm does the work; the discard only lets the switch
        // expression stand as a statement.
        _ = context switch
        {
            ViewContext.Boss => camera.bossProfile = profile,
            ViewContext.Cave => camera.caveProfile = profile,
            _ => camera.worldProfile = profile,
        };
        camera.UpdatePostProcess();
    }

    protected override void OnStart()
    {
        AddButtons(ViewContext.World, worldProfiles);
        AddButtons(ViewContext.Cave, caveProfiles);
        AddButtons(ViewContext.Boss, bossProfiles);
    }

    protected override void OnFrame()
    {
        container.SetActive(GlobalHub.Instance.configGlobal.developerMode);
        if (container.ActiveSelf)
        {
            ViewContext context = GetCurrentContext();
            foreach (PostProcessingButton button in buttons)
            {
                button.UpdateButton(context, selected[(int)context]);
            }
        }
    }

    private void AddButtons(ViewContext context, List<PostProcessProfile> profiles)
    {
        // Starts at -1 for the button without a profile: two profiles give -1, 0 and 1, and an
        // empty list still gives one button.
        for (int n = NoProfile; n < profiles.Count; n++)
        {
            PostProcessingButton button = buttonPrefab.Instantiate(container);
            button.Init(this, context, n, n == NoProfile ? null : profiles[n]);
            buttons.Add(button);
        }
    }
}
