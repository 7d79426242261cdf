namespace Lanterndeep.Game.Utilities;

/// <summary>What a path search notes on one tile of a grid.</summary>
public sealed class ASearch<TTile>
    where TTile : class
{
    public bool wall;
    public bool visited;
    public TTile? parent;
    public int gCost;
    public int hCost;

    public int FCost => gCost + hCost;

    public void Init()
    {
        parent = null;
        wall = false;
        visited = false;
        gCost = 0;
        hCost = 0;
    }
}
