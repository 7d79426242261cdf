/*
 * Queries the spatial grid, sorts what it finds by DrawOrder, and either lists the result or draws
 * it. Sorting moves small keys, whose index leads back to the drawable in the list they were made
 * from. The lists are fields reused between calls, so those that hold drawables are emptied after
 * use. Paint keeps at most one mask open and switches only when the next drawable's mask differs.
 */
using System.Runtime.InteropServices;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>Finds the drawables in a view and draws them from back to front, each through its mask.</summary>
internal sealed class WorldPainter(SpatialGrid drawables)
{
    private readonly List<Drawable> found = [];
    private readonly List<Drawable> visible = [];
    private readonly List<DrawOrder> orders = [];

    /// <summary>Replaces the list's contents with the drawables in a view, back to front, as they would be drawn.</summary>
    public void FindDrawn(in Rect view, int layerMask, List<Drawable> into)
    {
        drawables.Query(view, layerMask, found);
        orders.Clear();
        for (int i = 0; i < found.Count; i++)
        {
            orders.Add(new DrawOrder(found[i], i));
        }

        CollectionsMarshal.AsSpan(orders).Sort();
        into.Clear();
        foreach (DrawOrder order in orders)
        {
            into.Add(found[order.Index]);
        }

        found.Clear();
    }

    /// <summary>Draws a view of the world into a rectangle of pixels, within a range of sorting orders.</summary>
    public void Paint(SpriteBatch batch, in Rect view, in Rect pixels, int layerMask, (int Lowest, int Highest) range)
    {
        // Heights alone set the scale for both axes: 1080 pixels for a view 10 high give 108 per
        // unit. The negative y turns the world's up into the pixels' down.
        float scale = pixels.Height / view.Height;
        Matrix3x2 worldToPixels = Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(pixels.Center);
        drawables.QueryAgain(view, layerMask, found, range.Lowest);
        orders.Clear();
        foreach (Drawable drawable in found)
        {
            if (drawable.OuterOrder >= range.Lowest && drawable.OuterOrder <= range.Highest)
            {
                // The count is read before the drawable is added, and so equals its index.
                orders.Add(new DrawOrder(drawable, visible.Count));
                visible.Add(drawable);
            }
        }

        found.Clear();
        CollectionsMarshal.AsSpan(orders).Sort();
        SpriteMask? open = null;
        foreach (DrawOrder order in orders)
        {
            Drawable drawable = visible[order.Index];
            // A drawable's own mask replaces its group's even when not running; the drawable is
            // then drawn unmasked.
            SpriteMask? mask = (drawable.Mask ?? drawable.Group?.Mask) is { IsRunning: true } set ? set : null;
            if (!ReferenceEquals(mask, open))
            {
                SwitchMask(batch, open, mask, worldToPixels);
                open = mask;
            }

            batch.Transform = drawable.Node.LocalToWorld * worldToPixels;
            drawable.Draw(batch);
        }

        SwitchMask(batch, open, null, worldToPixels);
        batch.Flush();
        visible.Clear();
    }

    /// <summary>
    /// The old mask ends before the new one begins, since their canvas saves nest. Its transform is
    /// set again because drawables have replaced it since, and EndMask needs the one BeginMask had.
    /// </summary>
    private static void SwitchMask(SpriteBatch batch, SpriteMask? from, SpriteMask? to, in Matrix3x2 worldToPixels)
    {
        if (from is not null)
        {
            batch.Transform = from.Node.LocalToWorld * worldToPixels;
            batch.EndMask(from.Sprite, from.Window);
        }

        if (to is not null)
        {
            batch.Transform = to.Node.LocalToWorld * worldToPixels;
            batch.BeginMask(to.Sprite, to.Window);
        }
    }
}
