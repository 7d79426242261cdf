namespace Lanterndeep.Game.Level.UI.Walls;

/// <summary>Proposes a wall on a free tile and along up to four lines from it, which the arrows switch.</summary>
public sealed class BuildWallPanel : TilePanel
{
    private const float UnselectedAlpha = 0.3f;

    /// <summary>Left, right, up and down.</summary>
    public readonly WallLine[] lines = [new(new(-1, 0)), new(new(1, 0)), new(new(0, 1)), new(new(0, -1))];

    /// <summary>A plan that a move of the view took away from under the player, with its lines as they were.</summary>
    private (Tile tile, bool[] selected)? setAside;
    private bool restoring;

    /// <summary>Keeps the open plan, so that it comes back when its tile can be seen again.</summary>
    public void SetAside()
    {
        if (IsOpen && activeTile != null)
        {
            setAside = (activeTile, [.. lines.Select(static line => line.selected)]);
        }
    }

    /// <summary>Opens a plan that was set aside, once its tile is editable and in view, and nothing else is open.</summary>
    public void TakeBack(bool mayOpen)
    {
        if (setAside is not var (tile, selected) || IsOpen || !mayOpen)
        {
            return;
        }

        if (tile.IsDestroyed || tile.IsWall())
        {
            setAside = null;
            return;
        }

        if (tile.data.cave.IsSelected
            && tile.data.isEditable
            && !tile.IsBlocked()
            && Utility.WorldPosInScreen(Hub.uiLogic.cameraLogic.cam, tile.Node.Position))
        {
            setAside = null;
            restoring = true;
            Show(true, tile, doublePress: false);
            restoring = false;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i].selected = selected[i] && lines[i].path.Count > 0;
            }

            UpdatePanel(tile);
        }
    }

    /// <summary>A plan that the player starts or ends anew replaces the one set aside.</summary>
    public void ForgetSetAside() => setAside = null;

    public void PressArrow(WallLine line)
    {
        if (activeTile != null)
        {
            line.selected = !line.selected;
            UpdatePanel(activeTile);
        }
    }

    protected override void InitPanel(Tile tile, bool doublePress)
    {
        FillPaths(tile);

        // With only one way to reach a wall there is nothing to choose.
        int ways = lines.Count(line => line.path.Count > 0) + (tile.data.closeToWallsCount > 0 ? 1 : 0);
        foreach (WallLine line in lines)
        {
            line.arrowButton.Node.SetActive(ways > 1 && line.path.Count > 0);
        }

        UpdatePanel(tile);
        bool alone = !Joins(tile);
        if (doublePress || Hub.levelLogic.autoBuild)
        {
            PressConfirm();
            if (alone)
            {
                Hub.uiLogic.Tell(Hub.configText.refusal_wallAloneTran.GetText());
            }
        }
        else
        {
            Ask();
            if (alone && !restoring)
            {
                // The only line runs alongside a wall, so nothing is chosen and the confirm stays shut: say why.
                Hub.uiLogic.Refuse(Hub.configText.refusal_wallAloneTran.GetText());
            }
        }
    }

    protected override void Confirm(Tile tile)
    {
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_build);
        foreach (Tile planned in Plan(tile))
        {
            planned.BuildWall();
        }
    }

    protected override void Dismiss()
    {
        if (activeTile != null)
        {
            ClearPreview(activeTile);
        }

        base.Dismiss();
    }

    private static void ClearPreview(Tile tile) => tile.data.cave.tileMap.build.ClearPreviewTiles();

    private void FillPaths(Tile tile) => Array.ForEach(lines, line => line.Survey(tile.data));

    /// <summary>The tiles in the order of building: each line from its far end, where it joins a wall.</summary>
    private List<Tile> Plan(Tile tile) =>
        [.. lines.Where(line => line.selected).SelectMany(line => Enumerable.Reverse(line.path)), tile];

    /// <summary>Whether the plan meets a wall, or only stands on its own.</summary>
    private bool Joins(Tile tile) => tile.data.closeToWallsCount > 0 || lines.Any(line => line.selected);

    private void UpdatePanel(Tile tile)
    {
        foreach (WallLine line in lines)
        {
            line.arrowImage.Color = line.arrowImage.Color.WithAlpha(line.selected ? 1 : UnselectedAlpha);
        }

        List<Tile> plan = Plan(tile);
        confirmInputListener.SetInteractable(Joins(tile));
        ClearPreview(tile);
        plan.ForEach(planned => planned.data.previewBuild = true);
        foreach (Tile planned in plan)
        {
            planned.UpdateTile();
            planned.UpdateSideTiles();
        }
    }
}
