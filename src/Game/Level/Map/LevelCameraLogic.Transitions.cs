namespace Lanterndeep.Game.Level.Map;

// The camera's journeys. They run in real time, and a new one ends the one before it wherever that stood.
public sealed partial class LevelCameraLogic
{
    private const float FogSeconds = 0.7f;
    private const float BlackoutSeconds = 0.3f;
    private const float VictoryPanSeconds = 5;
    private const float VictoryBeaconWait = 3;

    public void VictoryPan(Cave cave, Vector2 pos) => StartRoutine(VictoryPanCoroutine(cave, pos));

    private void ZoomToInner(Cave cave, Vector2 pos, float zoom, bool withTransition)
    {
        StopAllRoutines();
        if (withTransition)
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.world_zoomIn);
            StartRoutine(ZoomToInnerCoroutine(cave, pos, zoom));
            return;
        }

        // The jump may have cut a transition short, so it sets all that a transition would have.
        MarkTransition(null);
        Hub.mapLogic.mapFog.SetActive(true);
        ShowMap(false);
        SetInnerValues(cave);
        Look(pos, zoom, seconds: 0);
        StartRoutine(KeepClearOfHud(cave, pos));
    }

    /// <summary>
    /// Once the cave's HUD is up, moves the view as little as it takes to show what the HUD would hide, first of all
    /// what the view was asked to show at <paramref name="focus"/>.
    /// </summary>
    private IEnumerator<Wait> KeepClearOfHud(Cave cave, Vector2 focus)
    {
        yield return Wait.Frame;
        if (cave.IsSelected)
        {
            float zoom = cam.OrthographicSize;
            (Vector2 pos, float wider) = cave.ClearOfHud(Node.Position, zoom, focus);
            if (pos != Node.Position || wider != zoom)
            {
                Look(pos, wider, Params.inner_adjustSpeed);
            }
        }
    }

    private void ZoomToOuter(Cave cave, Vector2 pos)
    {
        StopAllRoutines();
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.world_zoomOut);
        StartRoutine(ZoomToOuterCoroutine(cave, pos));
    }

    private IEnumerator<Wait> ZoomToInnerCoroutine(Cave cave, Vector2 pos, float zoom)
    {
        MarkTransition(cave);
        yield return Wait.Frame;

        SetTransitionValues();

        // Aims at where the cave's bounds will hold it, so that it does not jump when they come into force.
        Look(KeptWithin(BoundsOf(cave), pos, zoom), zoom, Params.inner_interactiveSpeedZoom);
        Hub.mapLogic.mapFog.TransitionIn();
        yield return Wait.RealSeconds(FogSeconds);

        ShowMap(false);
        cave.blackPanel.SetActive(true);
        cave.blackPanel.TransitionOut();
        yield return Wait.RealSeconds(Params.inner_interactiveSpeedZoom - FogSeconds);

        SetInnerValues(cave);

        // The window may have changed its shape on the way.
        BindCamera();
        MarkTransition(null);
        StartRoutine(KeepClearOfHud(cave, pos));
    }

    private IEnumerator<Wait> ZoomToOuterCoroutine(Cave cave, Vector2 pos)
    {
        MarkTransition(cave);
        yield return Wait.Frame;

        SetTransitionValues();
        Look(pos, Params.outer_zoomClose, Params.outer_interactiveSpeedZoom);
        cave.blackPanel.TransitionIn();
        yield return Wait.RealSeconds(BlackoutSeconds);

        ShowMap(true);
        Hub.mapLogic.mapFog.TransitionOut();
        yield return Wait.RealSeconds(Params.outer_interactiveSpeedZoom - BlackoutSeconds);

        SetOuterValues();
        MarkTransition(null);
    }

    private IEnumerator<Wait> VictoryPanCoroutine(Cave cave, Vector2 pos)
    {
        while (onCameraTransition)
        {
            yield return Wait.Frame;
        }

        onCameraTransition = true;
        yield return Wait.Frame;

        Look(pos, Params.inner_zoomMax, VictoryPanSeconds);
        yield return Wait.RealSeconds(VictoryBeaconWait);

        cave.LightBeacon(immediate: false);
    }

    private void MarkTransition(Cave? cave)
    {
        onCaveTransition = cave;
        onCameraTransition = cave != null;
        Hub.UpdateQueue.visibility = true;
    }

    private void ShowMap(bool show)
    {
        Hub.mapLogic.outerMap.SetActive(show);
        UpdatePostProcess();
    }
}
