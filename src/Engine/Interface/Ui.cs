namespace Lanterndeep.Engine.Interface;

/// <summary>The active canvases of the game: lays them out, draws them and finds what a point hits.</summary>
public sealed class Ui : IOverlay
{
    private readonly List<UiCanvas> canvases = [];
    private readonly PointerGestures gestures;

    public Ui()
    {
        gestures = new PointerGestures(this);
        Stage.Current.Add(this);
    }

    public static Ui Current => Runtime.Current.Service<Ui>();

    /// <summary>The active canvases, in the order they are drawn.</summary>
    public IReadOnlyList<UiCanvas> Canvases => canvases;

    /// <summary>Whose font draws the characters that several scripts share.</summary>
    public FontScript Script
    {
        get;
        set
        {
            field = value;
            foreach (UiCanvas canvas in canvases)
            {
                canvas.Node.GetAllInChildren<Label>(includeInactive: true).ForEach(label => label.Rect.Invalidate());
            }
        }
    }

    /// <summary>A list or an item is being dragged, or was until this frame. Such a release is no press.</summary>
    public bool IsDragging => gestures.IsDragging;

    /// <summary>Replaces the list's contents with the nodes that block the pointer at a point, topmost first.</summary>
    public void HitTest(Vector2 screenPoint, List<Node> into)
    {
        into.Clear();
        foreach (UiCanvas canvas in canvases)
        {
            canvas.Rect.UpdateLayout();
            CollectHits(canvas.Rect, canvas.Node, screenPoint, GroupState.Top, into);
        }

        into.Reverse();
    }

    /// <summary>A line for each shown label whose text overflows or lacks a glyph.</summary>
    public IEnumerable<string> FindTextFaults()
    {
        UpdateLayouts();
        return from canvas in canvases
               from label in canvas.Node.GetAllInChildren<Label>()
               where label.Enabled && (label.LacksGlyph || label.Overflows)
               select $"{label.Node.Path} {(label.LacksGlyph ? "lacks a glyph" : "overflows")}: \"{label.Text}\"";
    }

    /// <summary>
    /// Every graphic that the canvases paint now, back to front, with its upright screen bounds cut to what clips it.
    /// </summary>
    public List<DrawnGraphic> FindDrawn()
    {
        UpdateLayouts();
        List<DrawnGraphic> drawn = [];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (UiCanvas canvas in canvases)
        {
            CollectDrawn(canvas.Rect, GroupState.Top, screen, drawn);
        }

        return drawn;
    }

    void IOverlay.Draw(SpriteBatch batch)
    {
        var painter = new CanvasPainter(batch, batch.Transform);
        foreach (UiCanvas canvas in canvases)
        {
            painter.Paint(canvas.Rect, GroupState.Top, new Rect(0, 0, Screen.Width, Screen.Height));
        }
    }

    internal void Add(UiCanvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        canvas.FitScreen();
    }

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    internal void BeginFrame()
    {
        UpdateLayouts();
        gestures.Update();
    }

    internal void UpdateLayouts()
    {
        foreach (UiCanvas canvas in canvases)
        {
            canvas.FitScreen();
        }
    }

    private static void CollectDrawn(UiRect rect, GroupState state, Rect visible, List<DrawnGraphic> into)
    {
        Node node = rect.Node;
        state = state.Within(rect.Group);
        if (state.Alpha <= 0 || node.LocalToWorld.GetDeterminant() == 0)
        {
            return;
        }

        Rect bounds = rect.Placed.Transformed(node.LocalToWorld);
        if (rect.Graphic is { Enabled: true } graphic && bounds.Overlaps(visible))
        {
            Rect shown = Rect.FromMinMax(Vector2.Max(bounds.Min, visible.Min), Vector2.Min(bounds.Max, visible.Max));
            bool blocks = state.BlocksPointer && graphic.BlocksPointer;
            into.Add(new DrawnGraphic(node, shown, state.Alpha, blocks));
        }

        bool clips = rect.ClipsChildren || rect.Graphic is UiImage { MasksChildren: true };
        if (clips && !bounds.Overlaps(visible))
        {
            return;
        }

        Rect inner = clips
            ? Rect.FromMinMax(Vector2.Max(bounds.Min, visible.Min), Vector2.Min(bounds.Max, visible.Max))
            : visible;
        foreach (Node child in node.Children)
        {
            if (child.ActiveSelf && child.Get<UiRect>() is { } childRect)
            {
                CollectDrawn(childRect, state, inner, into);
            }
        }
    }

    private static void CollectHits(UiRect rect, Node canvas, Vector2 point, GroupState state, List<Node> into)
    {
        Node node = rect.Node;
        state = state.Within(rect.Group);
        bool blocks = state.BlocksPointer && rect.Graphic is { BlocksPointer: true, Enabled: true };
        bool inside = (blocks || rect.ClipsChildren)
            && node.LocalToWorld.GetDeterminant() != 0
            && rect.Placed.Contains(node.ToLocal(point));
        if (blocks && inside)
        {
            into.Add(state.Interactable ? node : canvas);
        }

        for (int i = 0; i < node.Children.Count && (inside || !rect.ClipsChildren); i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
            {
                CollectHits(child.Rect(), canvas, point, state, into);
            }
        }
    }
}
