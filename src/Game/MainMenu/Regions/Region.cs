namespace Lanterndeep.Game.MainMenu.Regions;

/// <summary>One of the lands on the menu's map. It opens once the region that it requires has been won.</summary>
public sealed class Region : MenuComponent, IInputEventFiller
{
    private const float ShadeRate = 4;

    private static readonly Color LockedShade = new(0.6f, 0.56f, 0.72f);

    public RegionSpec regionSpec = null!;

    /// <summary>The point that its label follows and that the camera frames.</summary>
    public Node buttonAnchor = null!;

    public bool unlocked;

    /// <summary>False while the camera moves or another panel is open.</summary>
    public bool interactable;

    public RegionButton regionButton = null!;
    public SpriteRenderer landRenderer = null!;
    public Node landBorder = null!;

    /// <summary>Shown until the region has been won.</summary>
    public Node darkParticles = null!;

    /// <summary>Shown from then on.</summary>
    public Node cleanParticles = null!;

    public InputListener inputListener = null!;
    public bool mouseOver;

    public bool IsUnlocked => unlocked || GHub.configGlobal.unlockAllWorlds;

    /// <summary>Whether the label should show what has been achieved here.</summary>
    public bool ShowAchievements() => IsUnlocked && interactable && mouseOver;

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    public void OnFillerEnter(PointerState pointerState)
    {
        if (interactable && !mouseOver)
        {
            mouseOver = true;
            SoundManager.Instance.PlaySound(Config.ui_hover);
        }
    }

    public void OnFillerExit(PointerState pointerState) => mouseOver = false;

    public void OnFillerPress(PointerState pointerState, bool doublePress)
    {
        if (interactable && IsUnlocked)
        {
            mouseOver = false;
            PlayClick();
            regionButton.PressOpen();
        }
        else if (interactable)
        {
            PlayLock();
        }
    }

    protected override void OnEnable() => mouseOver = false;

    protected override void OnStart()
    {
        bool completed = Save.GetBool(regionSpec.completedSpec);
        landBorder.SetActive(false);
        darkParticles.SetActive(!completed);
        cleanParticles.SetActive(completed);
        unlocked = regionSpec.requiredRegionSpec is not { } required || Save.GetBool(required.completedSpec);
    }

    protected override void OnFrame()
    {
        // A listener that is switched off under the pointer never reports that the pointer left.
        mouseOver &= interactable;
        inputListener.Node.SetActive(interactable);
        landBorder.KeepShown(mouseOver || regionButton.regionsPanel.selectedRegion == this);

        // Seen from the start panel every land is in full colour.
        Color shade = IsUnlocked || !regionButton.regionsPanel.Node.ActiveSelf ? Color.White : LockedShade;
        landRenderer.Color = Color.Lerp(landRenderer.Color, shade, ShadeRate * Clock.DeltaTime);
    }
}
