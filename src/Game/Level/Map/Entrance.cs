namespace Lanterndeep.Game.Level.Map;

/// <summary>
/// The mouth of a cave or an expedition site on the world map: sealed, then open, then cleaned of Gloom.
/// </summary>
public sealed class Entrance : Component
{
    private const float FlightSeconds = 1.5f;
    private const float FlashSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;

    /// <summary>World units a second at which the light spreads over the map.</summary>
    private const float LightSpeed = 50;

    public EntranceCover cover = null!;
    public float waitToClean;
    public List<Cave> connectedCaves = [];
    public List<Expedition> connectedExpeditions = [];

    public void Activate(bool immediate)
    {
        // While the map is hidden the effect would wait for the player's return, long after the event.
        cover.activateEffect.SetActive(!immediate && cover.Node.IsActive);
        cover.door.SetActive(false);
    }

    /// <summary>Opens the locked caves and sites behind this entrance, or else puts out their glow.</summary>
    public void UnlockConnected(bool open, bool immediate)
    {
        foreach (Cave cave in connectedCaves.Where(cave => cave.data.status == CaveStatus.LOCKED))
        {
            if (open)
            {
                cave.UnlockCave(immediate);
            }
            else
            {
                cave.DisableCave();
            }
        }

        foreach (Expedition site in connectedExpeditions.Where(site => site.status == ExpeditionStatus.LOCKED))
        {
            if (open)
            {
                site.UnlockExpedition(immediate);
            }
            else
            {
                site.DisableExpedition();
            }
        }
    }

    /// <summary>Lights the entrance and its paths, and then has what lies behind it unlocked.</summary>
    public void Clean(bool immediate)
    {
        StopAllRoutines();
        if (!immediate)
        {
            StartRoutine(CleanCoroutine());
            return;
        }

        cover.cleanParticles.SetActive(true);
        cover.darkParticles.Node.SetActive(false);
        Lights().ForEach(light => light.Iluminate(0));
        Hub.UpdateQueue.unlock = Hub.UpdateQueue.visibility = true;
    }

    private IEnumerator<Wait> CleanCoroutine()
    {
        LevelGameState state = Hub.State;
        float speed = state.speedFactor;
        GameSpeed.BackToNormal(state, Hub.configText.speed_slowedLightTran);
        yield return Wait.Seconds(waitToClean);

        Hub.uiLogic.cameraLogic.GoToMapPos(Node.Position, force: true);
        Hub.UpdateQueue.visibility = true;
        yield return Wait.Seconds(FlightSeconds);

        cover.cleanEffect.SetActive(cover.Node.IsActive);
        Hub.audioLogic.PlaySoundOnWorld(Hub.configAudio.world_cleanCave, Node.Position);
        yield return Wait.Seconds(FlashSeconds);

        cover.cleanParticles.SetActive(true);
        cover.darkParticles.FadeOut();
        yield return Wait.Seconds(FadeSeconds);

        float longest = 0;
        foreach (IluminatedObject light in Lights())
        {
            float wait = light.roadOrder > 0
                ? light.roadOrder
                : Vector2.Distance(light.Node.Position, Node.Position) / LightSpeed;
            light.Iluminate(wait);
            longest = Math.Max(longest, wait);
        }

        yield return Wait.Seconds(longest);

        Hub.UpdateQueue.unlock = Hub.UpdateQueue.visibility = true;
        yield return Wait.Frame;

        // A speed that the player has chosen meanwhile stands.
        if (state.speedFactor == 1)
        {
            state.speedFactor = speed;
        }
    }

    private List<IluminatedObject> Lights() =>
        cover.iluminateObjects.GetAllInChildren<IluminatedObject>(includeInactive: true);
}
