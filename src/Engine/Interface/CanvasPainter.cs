/*
 * Walks the interface tree depth first and draws into one batch, so later siblings are drawn after
 * earlier ones. Paint draws a node's graphic, then PaintChildren calls Paint for its active
 * children; group state and the visible rectangle are passed down as arguments.
 */
namespace Lanterndeep.Engine.Interface;

/// <summary>Draws an interface tree, parents first, as its last layout left it.</summary>
internal readonly struct CanvasPainter(SpriteBatch batch, Matrix3x2 screenToPixels)
{
    /// <summary>How far outside its rectangle a graphic may reach with a shadow or a glow.</summary>
    private const float Reach = 16;

    public void Paint(UiRect rect, GroupState state, Rect visible)
    {
        Node node = rect.Node;
        state = state.Within(rect.Group);
        Rect reach = rect.Placed.Grown(Reach).Transformed(node.LocalToWorld);
        Matrix3x2 toPixels = node.LocalToWorld * screenToPixels;
        batch.Transform = toPixels;
        if (rect.Graphic is { Enabled: true } graphic
            && (state.Alpha > 0 || batch.IsRehearsing || batch.IsPreparing)
            && reach.Overlaps(visible))
        {
            graphic.Draw(batch, state.Alpha);
        }

        Sprite? mask = rect.Graphic is UiImage { MasksChildren: true } image ? image.Sprite : null;
        if (!rect.ClipsChildren && mask == null)
        {
            // Children are visited even when this rectangle is out of view, because without
            // clipping they may lie outside it.
            PaintChildren(node, state, visible);
        }
        else if (reach.Overlaps(visible))
        {
            batch.BeginMask(mask, rect.Placed);
            PaintChildren(node, state, reach);
            // The children left their own transforms on the batch, and the mask must end under the
            // one it began with.
            batch.Transform = toPixels;
            batch.EndMask(mask, rect.Placed);
        }
    }

    private void PaintChildren(Node node, GroupState state, Rect visible)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } rect)
            {
                Paint(rect, state, visible);
            }
        }
    }
}
