namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>Chooses what a walled area makes and stores.</summary>
public sealed class AreaTaskPanel : OptionPanel<AreaTaskSpec>
{
    public ResourceBoardPanel boardPanel = null!;
    public BoostButton boostButton = null!;

    /// <summary>Null while the panel is closed.</summary>
    public Area? selected;

    protected override bool HasTarget => selected is { active: true };

    protected override Vector2 TargetPosition => selected!.centerPos;

    public void Show(bool show, Area? area)
    {
        if (show && area != null)
        {
            selected = area;
            OpenOn(area.task);
        }
        else
        {
            Dismiss();
        }
    }

    public void Boost()
    {
        if (selected != null)
        {
            // A change of task ends a boost, so the task on show is taken first and the boost is for it.
            if (HasTarget && selectedSpec is { IsUnlocked: true } spec)
            {
                ChangeTask(spec);
            }

            selected.Boost(toggle: true, forceState: false);
            Hub.UpdateQueue.idleWorkers = true;
            Dismiss();
        }
    }

    protected override void Refresh()
    {
        boardPanel.SetRecipe(selectedSpec?.resourceSpec, selected!.cave);
        boostButton.UpdateTime(selected.boostedTime);
    }

    protected override void Apply(AreaTaskSpec spec)
    {
        ChangeTask(spec);
        Dismiss();
    }

    protected override void Dismiss()
    {
        if (HasTarget && selected!.marker != null)
        {
            selected.marker.SetGamepadImmediate();
        }

        selected = null;
        Close();
    }

    private void ChangeTask(AreaTaskSpec spec)
    {
        if (spec != selected!.task)
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.structure_changeResource);
            selected.ChangeTask(spec);
            Hub.resourceLogic.AddToHudResources(spec.resourceSpec);
            UpdateQueue queue = Hub.UpdateQueue;
            queue.caves = queue.allWorkers = queue.resources = queue.HUD = true;
        }
    }
}
