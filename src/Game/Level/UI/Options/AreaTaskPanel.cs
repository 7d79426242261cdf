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

        string givesWay = kept.HasSomething()
            ? Hub.configText.panels_stockGivesWayTran.GetText().Replace("{v0}", kept.GetResourceString())
            : "";
        string takes = TakesFromDefences(spec.resourceSpec);
        return givesWay.Length == 0 ? takes : TooltipText.Lines(givesWay, takes);
    }

    /// <summary>
    /// A product made of what turrets fire or reactors burn takes it from them, which matters most when a siege
    /// comes: the panel names what is shared.
    /// </summary>
    private static string TakesFromDefences(ResourceSpec product)
    {
        if (product.materials is not { } materials)
        {
            return "";
        }

        var shared = new ResourceSet();
        foreach (Cave cave in Hub.cavesLogic.GetExploredCaves(onlyFriendly: true))
        {
            foreach (Structure structure in cave.data.structures)
            {
                ResourceSpec? burnt = structure switch
                {
                    Turret { built: true } turret => turret.turretSpec.resourceSpec,
                    Reactor { built: true } reactor => reactor.reactorSpec.resourceSpec,
                    _ => null,
                };
                if (burnt != null && materials.GetQuantity(burnt) > 0 && shared.GetQuantity(burnt) == 0)
                {
                    shared.Add(burnt, materials.GetQuantity(burnt));
                }
            }
        }

        return shared.HasSomething()
            ? Hub.configText.panels_takesFromDefencesTran.GetText().Replace("{v0}", shared.GetResourceString())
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
