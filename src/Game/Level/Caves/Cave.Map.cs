namespace Lanterndeep.Game.Level.Caves;

// The cave as it is seen, hovered and pressed on the world map.
public sealed partial class Cave : ITooltipFiller, IInputEventFiller
{
    public InputListener inputListener = null!;

    /// <summary>The next zoom into the cave should show its siege.</summary>
    public bool checkOnSiege;

    /// <summary>The view in which the player last left the cave; the zoom is 0 until then.</summary>
    private Vector2 savedCameraPos;
    private float savedCameraZoom;

    private bool glowing;

    public void Press()
    {
        CreateInnerCave();
        CameraZoomPos view = GetZoomInPosition();
        Hub.uiLogic.cameraLogic.GoToCavePos(this, view.pos, view.zoom, force: true);
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    /// <summary>Puts out the glow of a cave that is still locked.</summary>
    public void DisableCave() => SetGlow(false);

    public void UpdateVisibility()
    {
        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        bool open = IsSelected || camera.onCaveTransition == this;
        entrance.cover.glow.SetActive(glowing && !open);
        innerCave.SetActive(open);
        if (!open || !camera.onCameraTransition)
        {
            blackPanel.SetActive(false);
        }

        inputListener.SetInteractable(data.status != CaveStatus.LOCKED && Hub.cavesLogic.selectedCave == null);
    }

    /// <summary>
    /// Where to look on entering: at trouble, else at a reactor to build, else where the player last was.
    /// </summary>
    public CameraZoomPos GetZoomInPosition()
    {
        CameraParams zooms = Hub.ConfigCamera.cameraParams;
        CameraZoomPos Far(Vector2 pos) => Framing(pos, zooms.inner_zoomFar);
        CameraZoomPos Close(Vector2 pos) => Framing(pos, zooms.inner_zoomClose);

        SituationsLogic situations = Hub.situationsLogic;
        Reactor? reactor = ShowReactor(friendly: true) ? data.reactor : null;
        if ((IsSelected || checkOnSiege) && reactor != null && situations.IsUnderSiege(this))
        {
            checkOnSiege = false;
            return Far(data.siegeZoomPos);
        }

        if (IsSelected && (situations.IsUnderHeist(this) || situations.IsUnderSituation(Hub.situationSpecs.lava, this)))
        {
            return Far(data.centerZoomPos);
        }

        return DarkReactorStands ? Far(data.siegeZoomPos)
            : reactor != null && !reactor.built ? Close(reactor.Node.Position)
            : IsSelected ? Far(Hub.uiLogic.cameraLogic.Node.Position)
            : savedCameraZoom > 0 ? new CameraZoomPos { pos = savedCameraPos, zoom = savedCameraZoom }
            : Close(data.portal.Node.Position);
    }

    // The tooltip is filled from the cave's shortcut.
    public bool ShouldShowTooltip() => data.caveEntered && caveSpec.hasShortcut && !GlobalHub.Instance.IsGamepad;

    public void FillTooltip(TooltipVisual tooltipVisual) =>
        ((TooltipVisualCave)tooltipVisual).FillTooltip(Hub.uiLogic.activeCanvas.shortcutsPanel.GetCaveShortcut(this)!);

    public void OnFillerEnter(PointerState pointerState)
    {
        if (!glowing && data.status != CaveStatus.LOCKED && Hub.uiLogic.cameraLogic.CanHover(null, pointerState))
        {
            SetGlow(true);
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_mouseOverCave);
        }
    }

    public void OnFillerExit(PointerState pointerState)
    {
        if (glowing)
        {
            SetGlow(false);
        }
    }

    /// <summary>A view of a place that is filled with the cave rather than with the rock around it.</summary>
    private CameraZoomPos Framing(Vector2 pos, float zoom)
    {
        Rect frame = Rect.FromCenter(Node.Position, data.tileMapSize);
        return new CameraZoomPos { pos = Hub.uiLogic.cameraLogic.KeptWithin(frame, pos, zoom), zoom = zoom };
    }

    private void SetGlow(bool glow)
    {
        glowing = glow;
        Hub.UpdateQueue.visibility = true;
    }
}
