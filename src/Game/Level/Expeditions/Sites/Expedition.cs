/*
 * Keeps one map site's status and three completion flags, and turns pointer events into its glow,
 * tooltip and panel. UnlockExpedition takes it out of LOCKED, and Explore marks it EXPLORED before
 * passing the finished length to Complete, which sets the flags, asks for a save and refreshes the
 * overall progress. Hovering only changes the glowing flag and requests a visibility update;
 * UpdateVisibility then copies the flag and the current pressability to the scene.
 */
namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>A site on the world map, from which parties set out. It remembers the lengths completed.</summary>
public sealed class Expedition : Component, ITooltipFiller, IInputEventFiller
{
    public ExpeditionStatus status;
    public ExpeditionSpec expeditionSpec = null!;
    public Entrance entrance = null!;
    public bool shortCompleted;
    public bool mediumCompleted;
    public bool longCompleted;
    public InputListener inputListener = null!;
    public bool glowing;

    private bool CanBePressed => status != ExpeditionStatus.LOCKED && Hub.cavesLogic.selectedCave == null;

    public void UnlockExpedition(bool immediate)
    {
        // Without this guard a second call would replay the sound and drop an EXPLORED site back
        // to UNLOCKED.
        if (status != ExpeditionStatus.LOCKED)
        {
            return;
        }

        Hub.State.showExpeditionButton = true;
        Hub.uiLogic.UpdateHUD();
        Hub.UpdateQueue.visibility = true;
        entrance.Activate(immediate);
        status = ExpeditionStatus.UNLOCKED;
        Node.SetActive(true);
        if (!immediate)
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.world_activateCave);
        }
    }

    /// <summary>
    /// Only the glow goes out; status and completed lengths stay as they are.
    /// </summary>
    public void DisableExpedition() => SetGlow(false);

    public void UpdateVisibility()
    {
        entrance.cover.glow.SetActive(glowing);
        inputListener.SetInteractable(CanBePressed);
    }

    public void Press() => Hub.uiLogic.ShowExpeditionPanel(this);

    public bool IsCompletedAny() => shortCompleted || mediumCompleted || longCompleted;

    public bool IsCompletedAll() => shortCompleted && mediumCompleted && longCompleted;

    public bool IsComplete(ExpeditionSize size) => size switch
    {
        ExpeditionSize.SHORT => shortCompleted,
        ExpeditionSize.MEDIUM => mediumCompleted,
        ExpeditionSize.LONG => longCompleted,
        _ => false,
    };

    /// <summary>A length waits for the one before it.</summary>
    public bool IsLocked(ExpeditionSize size) => size != ExpeditionSize.SHORT && !IsComplete(size - 1);

    /// <summary>A party has come through: the length is completed, and what lies behind the site opens.</summary>
    public void Explore(ExpeditionSize size, bool completeAll)
    {
        status = ExpeditionStatus.EXPLORED;
        Complete(size, completeAll);
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.expedition_finish);
    }

    public void Complete(ExpeditionSize size, bool completeAll)
    {
        // Tested before the flags change, so the entrance is cleaned on the first completion
        // alone.
        if (!IsCompletedAny())
        {
            entrance.Clean(immediate: false);
            Hub.uiLogic.UpdateHUD();
        }

        // The flags are only ever added to: MEDIUM on a fresh site sets just mediumCompleted,
        // while completeAll sets all three whatever the size.
        shortCompleted |= completeAll || size == ExpeditionSize.SHORT;
        mediumCompleted |= completeAll || size == ExpeditionSize.MEDIUM;
        longCompleted |= completeAll || size == ExpeditionSize.LONG;
        Hub.State.saveGame = true;
        // Has to follow the flags, because UpdateProgress reads them through IsCompletedAll.
        Hub.expeditionsLogic.UpdateProgress();
    }

    public ResourceSet? GetEndReward(ExpeditionSize size) => size switch
    {
        ExpeditionSize.SHORT => expeditionSpec.shortReward,
        ExpeditionSize.MEDIUM => expeditionSpec.mediumReward,
        ExpeditionSize.LONG => expeditionSpec.longReward,
        _ => null,
    };

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    public bool ShouldShowTooltip() => IsCompletedAny() && !GlobalHub.Instance.IsGamepad;

    public void FillTooltip(TooltipVisual tooltipVisual) => ((TooltipVisualExpedition)tooltipVisual).FillTooltip(this);

    public void OnFillerEnter(PointerState pointerState)
    {
        if (!glowing
            && Hub.State.gameStarted
            && CanBePressed
            && Hub.uiLogic.cameraLogic.canInteractNow
            && !pointerState.IsHoveringOverAnyUI())
        {
            SetGlow(true);
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_mouseOverCave);
        }
    }

    public void OnFillerExit(PointerState pointerState)
    {
        // CanBePressed is not asked here, so a glow still ends if a cave was selected during the
        // hover.
        if (glowing && Hub.State.gameStarted)
        {
            SetGlow(false);
        }
    }

    private void SetGlow(bool glow)
    {
        glowing = glow;
        Hub.UpdateQueue.visibility = true;
    }
}
