using System.Runtime.CompilerServices;
using Lanterndeep.Autoplay.Contract;

namespace Lanterndeep.Playtest.Host;

/// <summary>
/// Fills the autoplayer's frame from what the last frame drew: the world inside the camera's view, and the interface
/// as it is laid out, with what its groups hide or clip away left out. Nothing of the scene crosses but plain values.
/// </summary>
public sealed class FrameReader
{
    private readonly ConditionalWeakTable<InputListener, StrongBox<int>> ids = [];
    /// <summary>What the frame drew, made anew each frame, as the player keeps the frames it has seen.</summary>
    private List<Picture> pictures = [];
    private readonly List<Lanterndeep.Autoplay.Contract.Text> texts = [];

    /// <summary>For each text, how many pictures had been drawn before it.</summary>
    private readonly List<int> textsDrawnAfter = [];
    private readonly Dictionary<Node, Box> shownNodes = [];

    /// <summary>For each node of the interface shown, how many pictures had been drawn before it.</summary>
    private readonly Dictionary<Node, int> nodesDrawnAfter = [];
    private readonly List<Box> selectionMarks = [];
    private readonly List<Drawable> drawn = [];
    private int lastId;

    /// <summary>The frame that the theme draws around the chosen one of a group of options.</summary>
    private const string SelectionMark = "ui/selected";

    private static InputLogic? Input => GlobalHub.Existing?.inputLogic;

    public Frame Read()
    {
        pictures = new List<Picture>(pictures.Count);
        texts.Clear();
        textsDrawnAfter.Clear();
        shownNodes.Clear();
        nodesDrawnAfter.Clear();
        selectionMarks.Clear();
        var screen = new Box(Vector2.Zero, Screen.Size);
        ReadWorld(screen);
        foreach (UiCanvas canvas in Ui.Current.Canvases)
        {
            ReadInterface(canvas.Node, 1, screen);
        }

        Vector2 pointer = Input?.GetPointerState().position ?? Vector2.Zero;
        bool pointerShown = GlobalHub.Existing is { IsTouch: false };
        List<int> panels = [.. Enumerable.Range(0, pictures.Count)
            .Where(i => IsOpaquePanel(pictures[i]) || IsCurtain(pictures[i], screen))];
        IReadOnlyList<Picture> seen = panels.Count == 0
            ? pictures
            : [.. pictures.Where((picture, i) => !IsHidden(picture.Box, i + 1, panels))];
        Lanterndeep.Autoplay.Contract.Text[] read =
            [.. texts.Where((text, i) => !IsHidden(text.Box, textsDrawnAfter[i], panels))];
        // A control behind a curtain takes no press that a player could aim: the curtain catches it.
        List<int> curtains = [.. panels.Where(i => IsCurtain(pictures[i], screen))];
        return new Frame(
            Clock.RealTime, Screen.Size, seen, read, ReadControls(screen, curtains), new(pointer, pointerShown));
    }

    /// <summary>The backdrop of a panel, which hides what was drawn before it and lies wholly beneath it.</summary>
    private static bool IsOpaquePanel(Picture picture) =>
        !picture.InWorld && picture.Name == "ui/panel" && picture.Alpha >= 0.99f;

    /// <summary>
    /// A flat colour drawn opaque over the whole screen, behind a page that fills it (help, research, the
    /// inventory) or in a fade: nothing drawn before it shows.
    /// </summary>
    private static bool IsCurtain(Picture picture, Box screen) =>
        !picture.InWorld && picture.Name == "solid" && picture.Alpha >= 0.99f && Covers(picture.Box, screen);

    /// <summary>Whether a panel drawn from the given picture on covers the box.</summary>
    private bool IsHidden(Box box, int drawnFrom, List<int> panels) =>
        panels.Exists(i => i >= drawnFrom && Covers(pictures[i].Box, box));

    private static bool Covers(Box over, Box under) =>
        over.Min.X <= under.Min.X && over.Min.Y <= under.Min.Y && under.Max.X <= over.Max.X
        && under.Max.Y <= over.Max.Y;

    private void AddText(Lanterndeep.Autoplay.Contract.Text text)
    {
        texts.Add(text);
        textsDrawnAfter.Add(pictures.Count);
    }

    private static Box ToBox(Rect rect) => Box.FromMinMax(rect.Min, rect.Max);

    private static Box OnScreen(Camera cam, Rect world) =>
        Box.FromMinMax(cam.WorldToScreen(world.Min), cam.WorldToScreen(world.Max));

    /// <summary>Where a camera's view of the world lies on the screen, worked out once for all it shows.</summary>
    private readonly record struct ViewOnScreen(Vector2 Origin, Vector2 Scale)
    {
        public ViewOnScreen(Camera cam)
            : this(cam.View.Min, cam.PixelSize / cam.View.Size)
        {
        }

        public Box Of(Rect world) => Box.FromMinMax((world.Min - Origin) * Scale, (world.Max - Origin) * Scale);
    }

    private void ReadWorld(Box screen)
    {
        if (Input?.cam is not { } cam)
        {
            return;
        }

        cam.FindDrawn(this.drawn);
        var view = new ViewOnScreen(cam);
        foreach (Drawable drawn in this.drawn)
        {
            if (drawn.DrawColor.A <= 0)
            {
                continue;
            }

            Box box = view.Of(drawn.Bounds);
            if (!box.Overlaps(screen))
            {
                continue;
            }

            if (drawn is SpriteRenderer { Sprite: { } sprite })
            {
                pictures.Add(new Picture(sprite.Id, box, InWorld: true, Alpha: drawn.DrawColor.A));
            }
            else if (drawn is WorldText { Text.Length: > 0 } words)
            {
                AddText(new(words.Text, box, InWorld: true));
            }
        }
    }

    /// <summary>
    /// What an interface image that shows another camera's scene shows, as if drawn on the interface where it lies:
    /// the rooms of an expedition's map, the fighters of its battle.
    /// </summary>
    private void ReadView(RenderTextureImage view, Box shown)
    {
        if (LevelHub.Existing?.uiLogic is not { } ui)
        {
            return;
        }

        Camera? cam = new[] { ui.expeditionMapRenderCamera, ui.expeditionBattleRenderCamera }
            .FirstOrDefault(camera => camera?.cam.TargetTexture != null && camera.cam.TargetTexture == view.picture.Texture)?.cam;
        if (cam == null)
        {
            return;
        }

        cam.FindDrawn(this.drawn);
        foreach (Drawable drawn in this.drawn)
        {
            if (!drawn.Enabled || (cam.CullingMask & (1 << drawn.Node.Layer)) == 0 || drawn.DrawColor.A <= 0)
            {
                continue;
            }

            Box box = Box.FromMinMax(view.GetUIPosition(drawn.Bounds.Min), view.GetUIPosition(drawn.Bounds.Max));
            if (!box.Overlaps(shown))
            {
                continue;
            }

            box = box.Intersect(shown);
            if (drawn is SpriteRenderer { Sprite: { } sprite })
            {
                pictures.Add(new Picture(sprite.Id, box, InWorld: false, Alpha: drawn.DrawColor.A));
            }
            else if (drawn is WorldText { Text.Length: > 0 } words)
            {
                AddText(new(words.Text, box, InWorld: false));
            }
        }
    }

    private void ReadInterface(Node node, float alpha, Box clip)
    {
        if (node.Get<UiGroup>() is { Enabled: true } group)
        {
            alpha = (group.IgnoreParentGroups ? 1 : alpha) * group.Alpha;
        }

        if (node.Get<UiRect>() is not { } rect)
        {
            return;
        }

        Box box = ToBox(rect.ScreenBounds).Intersect(clip);
        if (alpha > 0 && !box.IsEmpty)
        {
            shownNodes[node] = box;
            nodesDrawnAfter[node] = pictures.Count;
            Graphic? graphic = node.Get<Graphic>();
            float opacity = alpha * (graphic?.DrawColor.A ?? 0);
            if (node.Get<RenderTextureImage>() is { } view)
            {
                ReadView(view, box);
            }

            switch (graphic)
            {
                case UiImage { Enabled: true, Sprite: { } sprite } image when image.FillAmount > 0 && opacity > 0:
                    pictures.Add(new Picture(sprite.Id, box, InWorld: false, image.FillAmount, opacity));
                    if (sprite.Id == SelectionMark)
                    {
                        selectionMarks.Add(box);
                    }

                    break;
                case Label { Enabled: true, Text.Length: > 0 } label when opacity > 0:
                    AddText(new(label.Text, box, InWorld: false));
                    break;
            }
        }

        bool clips = rect.ClipsChildren || node.Get<UiImage>() is { MasksChildren: true };
        Box inner = clips ? box : clip;
        if (inner.IsEmpty)
        {
            return;
        }

        foreach (Node child in node.Children)
        {
            if (child.ActiveSelf)
            {
                ReadInterface(child, alpha, inner);
            }
        }
    }

    private List<Control> ReadControls(Box screen, List<int> curtains)
    {
        List<(Control Control, int DrawnFrom)> controls = [];
        if (InputManager.Existing is not { } manager || Input is not { } input)
        {
            return [];
        }

        InputListener? pointed = input.GetPointerState().hoveringListener;
        bool gamepad = GlobalHub.Instance.IsGamepad;
        foreach (InputListener listener in manager.GetInputListeners().OfType<InputListener>())
        {
            if (!listener.IsRunning || Where(listener, screen) is not { } box)
            {
                continue;
            }

            int drawnFrom = listener.imageCollider is { } area ? nodesDrawnAfter.GetValueOrDefault(area.Node) : 0;
            if (curtains.Exists(i => i >= drawnFrom))
            {
                continue;
            }

            ControlState state = Sight.IsReady(listener) ? ControlState.Enabled : ControlState.None;
            state |= listener == pointed ? (gamepad ? ControlState.Focused : ControlState.Hovered) : 0;
            state |= listener.down ? ControlState.Down : 0;
            state |= selectionMarks.Exists(mark => mark.Contains(box.Center)) ? ControlState.Selected : 0;
            controls.Add((new Control(IdOf(listener), box, state, InWorld: !listener.isUI), drawnFrom));
        }

        // The world lies behind the interface, and a control drawn later in front of one drawn before it.
        return [.. controls.OrderBy(shown => !shown.Control.InWorld).ThenBy(shown => shown.DrawnFrom)
            .Select(shown => shown.Control)];
    }

    private Box? Where(InputListener listener, Box screen)
    {
        if (listener.imageCollider is { } area)
        {
            return shownNodes.TryGetValue(area.Node, out Box shown) ? shown : null;
        }

        if (listener.physicCollider is { Enabled: true } collider && Input?.cam is { } cam)
        {
            Box box = OnScreen(cam, collider.Bounds);
            return box.Overlaps(screen) ? box.Intersect(screen) : null;
        }

        return null;
    }

    private int IdOf(InputListener listener) => ids.GetValue(listener, _ => new StrongBox<int>(++lastId)).Value;
}
