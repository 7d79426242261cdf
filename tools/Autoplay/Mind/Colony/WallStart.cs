namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// The tile that a plan presses to open the wall-planning panel: the one pressed last, whether the panel in view is
/// the one that press opened, and the tiles given up on because the panel did not open there or planned astray.
/// </summary>
public sealed class WallStart
{
    /// <summary>How often one tile is pressed before the player takes it that no panel opens there.</summary>
    private const int MostPresses = 3;

    private Cell? pressed;
    private int pressesOnIt;
    private bool opened;

    /// <summary>The tiles that cannot start this plan.</summary>
    public HashSet<Cell> Refused { get; } = [];

    /// <summary>Whether the wall-planning panel in view is one that this plan opened.</summary>
    public bool Opened => opened;

    /// <summary>Gives every tile given up on another chance, as after what blocked them may have gone.</summary>
    public void Forgive()
    {
        Refused.Clear();
        pressesOnIt = 0;
    }

    /// <summary>Presses a tile to open the panel there, giving the tile up once pressed too often.</summary>
    public Intent Press(CaveView view, Cell tile, string why) => Press(tile, view.Middle(tile), why);

    /// <summary>Presses a tile at a point of it, as where its middle is covered.</summary>
    public Intent Press(Cell tile, Vector2 at, string why)
    {
        pressesOnIt = pressed == tile ? pressesOnIt + 1 : 1;
        pressed = tile;
        opened = true;
        if (pressesOnIt > MostPresses)
        {
            Refused.Add(tile);
        }

        return new Intent(why, hands => hands.Press(at));
    }

    /// <summary>Orders the plan once the open panel lays walls on the wanted tiles alone (see the panel).</summary>
    public Intent Confirm(Look look, CaveView view, HashSet<Cell> wanted, Intent order) =>
        WallPanel.Confirm(look, view, wanted, pressed, Refused, order, ref opened);
}
