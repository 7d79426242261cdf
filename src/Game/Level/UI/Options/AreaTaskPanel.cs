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

    /// <summary>
    /// Workers fill an area with its new product over what it held, so a change of task says what it will cost.
    /// </summary>
    protected override string Note(AreaTaskSpec spec)
    {
        if (selected == null || spec == selected.task || spec.resourceSpec == null || !spec.IsUnlocked)
        {
            return "";
        }

        var kept = new ResourceSet();
        foreach (Tile tile in selected.tiles)
        {
            if (tile.container.HasAnyResource() && !tile.container.HasResource(spec.resourceSpec))
            {
                kept.Add(tile.container.ResourceSpec, tile.container.Quantity);
            }
        }

        return kept.HasSomething()
            ? Hub.configText.panels_stockGivesWayTran.GetText().Replace("{v0}", kept.GetResourceString())
            : "";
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
