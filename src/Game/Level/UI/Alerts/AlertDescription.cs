namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>
/// The words beside an alert: below it if there is room, else above, and always on the screen. Words for a control
/// within a panel stand beside the arrow where they hide none of the panel's controls, else outside the panel's frame,
/// and the arrow touches the control from a side where it covers no other control. Words give way to a tooltip, and stand clear of the controls and the things in the world that they
/// could hide, the one that they speak of among them, wherever there is such a place. Where a line of words would
/// hide a thing in the world wherever it stood, they fold onto two lines, which find room more easily.
/// </summary>
public sealed class AlertDescription : Component
{
    private const float EdgeMargin = 30;

    /// <summary>From the target's edge to the words, room for the arrow and its bob, in interface units.</summary>
    private const float ArrowRoom = 84;

    /// <summary>From the arrow's pivot to its tip at rest, in interface units: it stands 44 out and is 46 long.</summary>
    private const float ArrowTip = 21;

    /// <summary>How far the arrow reaches back from its tip, bob included, and how wide it is, in interface units.</summary>
    private const float ArrowLength = 46 + 12;

    private const float ArrowWidth = 46;

    /// <summary>Between the frame's edge and the words, in screen pixels.</summary>
    private const float FrameGap = 6;

    private const float TooltipGap = 6;

    /// <summary>
    /// How far the words may stand from the arrow and its target, as a share of the arrow's width: in a panel, where
    /// the eye is on the control, and elsewhere, where the words may have to pass a thing in the world.
    /// </summary>
    private const float WordsReach = 1.9f;

    private const float WordsReachOutside = 2.9f;

    /// <summary>Past half the line, so that folded words take two lines and not three.</summary>
    private const float FoldedShare = 0.6f;

    /// <summary>A harm that only a thing in the world suffers, the one that folding the words may spare.</summary>
    private const int HidesThing = 1;

    public Label descriptionText = null!;
    public Node topPivot = null!;
    public Node bottomPivot = null!;

    /// <summary>The arrow's pivot, if the marker has one. Turned over, it points up from below.</summary>
    public Node? arrowPivot;

    /// <summary>While the words are folded, their size on one line and the width that they may take unfolded.</summary>
    private (Vector2 Line, float Width)? unfolded;

    public string GetText() => descriptionText.Text;

    public void SetText(string text)
    {
        Unfold();
        descriptionText.Text = Hub.textLogic.FillHelpText(text);
    }

    /// <summary>
    /// Puts the words and the arrow, which lies over none of the <paramref name="controls"/> around it if it can help
    /// it. With a frame around the target to keep clear of, the arrow touches the target, from the side of the
    /// frame's nearer edge where it can, and the words stand outside the frame and clear of <paramref name="things"/>
    /// where they can.
    /// </summary>
    public void SetPosition(
        Vector2 target, Rect? frame, Rect? targetBounds = null, IReadOnlyList<Rect>? controls = null,
        IReadOnlyList<Rect>? things = null, IReadOnlyList<Rect>? plates = null)
    {
        UiRect box = Node.Rect();
        float scale = arrowPivot?.Parent is { } parent ? parent.LocalToWorld.M11 : 1;
        Rect bounds = targetBounds ?? Rect.FromCenter(target, Vector2.Zero);
        Placing Place(Vector2 size, out int harm)
        {
            if (frame == null)
            {
                return Choose(frame, bounds, size, target, scale, controls ?? [], things ?? [], plates ?? [], null, out harm, out _);
            }

            // In a frame, each side that the arrow may come from, with the words' best place for it: the least harm,
            // then the least hidden by the arrow and the words together.
            Placing best = default;
            (harm, float leastHidden) = (int.MaxValue, float.MaxValue);
            foreach ((Side side, float shrink, float arrowHides) in FitSides(frame.Value, bounds, scale, controls ?? [], plates ?? []))
            {
                Placing placing = Choose(
                    frame, bounds, size, target, scale, controls ?? [], things ?? [], plates ?? [], (side, shrink),
                    out int done, out float wordsHide);
                if (done < harm || (done == harm && arrowHides + wordsHide < leastHidden - 1))
                {
                    (best, harm, leastHidden) = (placing, done, arrowHides + wordsHide);
                }
            }

            return best;
        }

        // Folded or not, the words are judged on one line, so that they fold and unfold only as the view changes.
        Placing placing = Place(unfolded?.Line ?? box.ScreenBounds.Size, out int harm);
        if (harm == HidesThing && unfolded == null && frame == null)
        {
            Fold(box.ScreenBounds.Size);
        }
        else if (harm != HidesThing && unfolded != null)
        {
            Unfold();
        }
        else if (unfolded != null)
        {
            placing = Place(box.ScreenBounds.Size, out _);
        }

        box.Pivot = new Vector2(0.5f, placing.Below ? 1 : 0);
        Node.Position = placing.Words;
        if (arrowPivot != null)
        {
            arrowPivot.Position = placing.Arrow;
            arrowPivot.LocalAngle = placing.ArrowAngle;
            arrowPivot.LocalScale = new Vector2(placing.ArrowScale);
        }
    }

    /// <summary>Onto two lines, if they stand on one.</summary>
    private void Fold(Vector2 line)
    {
        float width = descriptionText.PreferredWidth;
        if (width <= descriptionText.Rect.MaxSize.X)
        {
            unfolded = (line, descriptionText.Rect.MaxSize.X);
            float folded = MathF.Max(descriptionText.LongestWordWidth, FoldedShare * width);
            descriptionText.Rect.MaxSize = descriptionText.Rect.MaxSize with { X = MathF.Ceiling(folded) };
        }
    }

    private void Unfold()
    {
        if (unfolded is { Width: var width })
        {
            unfolded = null;
            descriptionText.Rect.MaxSize = descriptionText.Rect.MaxSize with { X = width };
        }
    }

    /// <summary>Back over the target, for when the words are hidden.</summary>
    public void ResetArrow()
    {
        if (arrowPivot != null)
        {
            (arrowPivot.LocalPosition, arrowPivot.LocalAngle, arrowPivot.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        }
    }

    /// <summary>
    /// The first place that lies on the screen and does the least harm, clear of a tooltip first, then of the target,
    /// the arrow and the frame, then of the things. Where the target leaves no other room, the words move past the tooltip.
    /// </summary>
    private Placing Choose(
        Rect? frame, Rect bounds, Vector2 size, Vector2 target, float scale, IReadOnlyList<Rect> controls,
        IReadOnlyList<Rect> things, IReadOnlyList<Rect> plates, (Side Side, float Shrink)? fitted, out int harmDone,
        out float hiddenDone)
    {
        float inset = (size.X / 2) + EdgeMargin;
        float x = MathUtil.Clamp(target.X, inset, Screen.Width - inset);
        float reach = ArrowTip * scale;
        Span<Placing> places = stackalloc Placing[64];
        int count = 0;
        Vector2 wordsBelow = bottomPivot.Position;
        Vector2 wordsAbove = topPivot.Position;
        (Vector2 arrow, float angle) = (target, 0f);
        Rect arrowShape;
        Rect aim = bounds;
        float shrink = 1;
        if (frame is { } edge)
        {
            // The arrow's tip rests on the target's edge, shortened where a full one would hide a text or a control,
            // and the words stand beside it or past its end where they hide none, else outside the frame.
            bool nearerBottom = bounds.Bottom - edge.Bottom < edge.Top - bounds.Top;
            bool nearerLeft = bounds.Left - edge.Left < edge.Right - bounds.Right;
            (Side side, shrink) = fitted!.Value;
            reach *= shrink;
            (arrow, angle) = ArrowAt(side, bounds, reach);
            arrowShape = ArrowBounds(side, bounds, scale * shrink);
            float room = side is Side.Below or Side.Above ? ArrowRoom * scale * shrink : 0;
            var below = new Placing(new(x, MathF.Min(edge.Bottom, bounds.Bottom - room) - FrameGap), true, arrow, angle);
            var above = new Placing(new(x, MathF.Max(edge.Top, bounds.Top + room) + FrameGap), false, arrow, angle);
            bool belowFirst = side == Side.Below || (side != Side.Above && nearerBottom);
            bool rightFirst = arrowShape.Center.X < Screen.Width / 2;
            float besideGap = FrameGap + (ArrowWidth * scale / 4);
            float lineGap = FrameGap;

            // Level with the arrow and beside it, then a half line and a line further out, then past its end: a
            // reader finds the words where the arrow is.
            Vector2 away = side switch
            {
                Side.Below => -Vector2.UnitY,
                Side.Above => Vector2.UnitY,
                Side.Left => -Vector2.UnitX,
                _ => Vector2.UnitX,
            };
            bool upright = side is Side.Below or Side.Above;
            foreach (float step in (ReadOnlySpan<float>)[0, 0.5f, 1, 1.5f, 2])
            {
                if (upright)
                {
                    float middle = arrowShape.Center.Y + (away.Y * step * size.Y) - (size.Y / 2);
                    var inRight = new Placing(new(arrowShape.Right + besideGap + (size.X / 2), middle), false, arrow, angle);
                    var inLeft = new Placing(new(arrowShape.Left - besideGap - (size.X / 2), middle), false, arrow, angle);
                    places[count++] = rightFirst ? inRight : inLeft;
                    places[count++] = rightFirst ? inLeft : inRight;
                }
                else
                {
                    float middle = arrowShape.Center.X + (away.X * step * size.X / 2);
                    places[count++] = new(new(middle, arrowShape.Bottom - lineGap), true, arrow, angle);
                    places[count++] = new(new(middle, arrowShape.Top + lineGap), false, arrow, angle);
                }
            }

            // Past the arrow's end, kept within the frame's sides.
            float under = MathUtil.Clamp(
                arrowShape.Center.X, edge.Left + FrameGap + (size.X / 2), MathF.Max(edge.Left, edge.Right - FrameGap - (size.X / 2)));
            foreach (float step in (ReadOnlySpan<float>)[0, 0.5f, 1, 1.5f, 2, 2.5f])
            {
                places[count++] = side switch
                {
                    Side.Below => new(new(under, arrowShape.Bottom - lineGap - (step * size.Y)), true, arrow, angle),
                    Side.Above => new(new(under, arrowShape.Top + lineGap + (step * size.Y)), false, arrow, angle),
                    Side.Left => new(new(arrowShape.Left - besideGap - (size.X / 2) - (step * size.Y), arrowShape.Center.Y - (size.Y / 2)), false, arrow, angle),
                    _ => new(new(arrowShape.Right + besideGap + (size.X / 2) + (step * size.Y), arrowShape.Center.Y - (size.Y / 2)), false, arrow, angle),
                };
            }

            places[count++] = belowFirst ? below : above;

            // Out of the frame, level with the arrow where it can, else on the frame's far side.
            float level = side switch
            {
                Side.Below => MathF.Min(arrowShape.Center.Y + (size.Y / 2), edge.Bottom - FrameGap) - size.Y,
                Side.Above => MathF.Max(arrowShape.Center.Y - (size.Y / 2), edge.Top + FrameGap),
                _ => arrowShape.Center.Y - (size.Y / 2),
            };
            var toRight = new Placing(new(arrowShape.Right + besideGap + (size.X / 2), level), false, arrow, angle);
            var toLeft = new Placing(new(arrowShape.Left - besideGap - (size.X / 2), level), false, arrow, angle);
            places[count++] = rightFirst ? toRight : toLeft;
            places[count++] = rightFirst ? toLeft : toRight;
            places[count++] = new(new(edge.Left - FrameGap - (size.X / 2), level), false, arrow, angle);
            places[count++] = new(new(edge.Right + FrameGap + (size.X / 2), level), false, arrow, angle);
            places[count++] = new(new(arrowShape.Center.X, edge.Top + FrameGap), false, arrow, angle);
            places[count++] = new(new(arrowShape.Center.X, edge.Bottom - FrameGap), true, arrow, angle);
            places[count++] = belowFirst ? above : below;
        }
        else
        {
            // Without a frame the arrow stands over the target, else under it or beside it, on the side of the
            // screen's middle, where a control lies over it; under it, the words trade places with it.
            Rect ring = Rect.FromCenter(target, new Vector2(2 * reach));
            aim = bounds.Width > 0 ? bounds : ring;
            Side inward = target.X > Screen.Width / 2 ? Side.Left : Side.Right;
            Side side = ClearSide(ring, scale, controls, plates, [Side.Above, Side.Below, inward]);
            (arrow, angle) = ArrowAt(side, ring, reach);
            arrowShape = ArrowBounds(side, ring, scale);
            if (side == Side.Below)
            {
                (wordsBelow, wordsAbove) = (Mirrored(wordsAbove, target), Mirrored(wordsBelow, target));
            }
        }

        places[count++] = new(wordsBelow with { X = x }, true, arrow, angle);
        places[count++] = new(wordsAbove with { X = x }, false, arrow, angle);
        if (frame == null)
        {

            // Beside the target, at the distance that the words keep below it and past the arrow, the side of the
            // screen's middle first.
            float gap = MathF.Abs(target.Y - bottomPivot.Position.Y);
            float left = MathF.Min(aim.Left, arrowShape.Center.X < aim.Left ? arrowShape.Left : aim.Left) - gap;
            float right = MathF.Max(aim.Right, arrowShape.Center.X > aim.Right ? arrowShape.Right : aim.Right) + gap;

            // Past what hangs right beside the target on its own line too, such as a price or a notice.
            for (bool moved = true; moved;)
            {
                moved = false;
                foreach (Rect plate in plates)
                {
                    if (plate.Top > aim.Bottom && plate.Bottom < aim.Top)
                    {
                        if (plate.Left < left && plate.Right > left - gap)
                        {
                            (left, moved) = (plate.Left - gap, true);
                        }

                        if (plate.Right > right && plate.Left < right + gap)
                        {
                            (right, moved) = (plate.Right + gap, true);
                        }
                    }
                }
            }
            // Level with the target first, then a line of words lower or higher, past what lies beside it.
            bool leftFirst = target.X > Screen.Width / 2;
            foreach (float shift in (ReadOnlySpan<float>)[0, -size.Y, size.Y, -2 * size.Y, 2 * size.Y, -3 * size.Y, 3 * size.Y])
            {
                float top = MathUtil.Clamp(
                    target.Y + (size.Y / 2) + shift, EdgeMargin + size.Y, Screen.Height - EdgeMargin);
                var toLeft = new Placing(new(left - (size.X / 2), top), true, arrow, angle);
                var toRight = new Placing(new(right + (size.X / 2), top), true, arrow, angle);
                places[count++] = leftFirst ? toLeft : toRight;
                places[count++] = leftFirst ? toRight : toLeft;
            }
        }

        Rect? tooltip = OpenTooltip();
        if (tooltip is { } open)
        {
            places[count++] = new(new(x, open.Bottom - TooltipGap), true, arrow, angle);
            places[count++] = new(new(x, open.Top + TooltipGap), false, arrow, angle);
        }

        // A place on the screen, and on it the least harm: hiding a tooltip is worst, then the target, the arrow or
        // the panel around the target, or standing so far from the arrow that the eye does not find the words, then
        // another control or a text, then a thing in the world; the first place of the least harm wins. Words wholly
        // within the frame hide nothing of the world behind it.
        int best = count - 1;
        int leastHarm = int.MaxValue;
        float leastHidden = float.MaxValue;
        Rect pointed = aim.Union(arrowShape);
        float farthest = (frame == null ? WordsReachOutside : WordsReach) * ArrowWidth * scale;
        for (int i = 0; i < count; i++)
        {
            Rect words = places[i].Bounds(size);
            if (words.Bottom < EdgeMargin || words.Top > Screen.Height - EdgeMargin
                || words.Left < EdgeMargin - 1 || words.Right > Screen.Width - EdgeMargin + 1)
            {
                continue;
            }

            bool inFrame = frame is { } around && around.Contains(words.Min) && around.Contains(words.Max);
            int harm = (tooltip is { } covered && words.Overlaps(covered) ? 8 : 0)
                + (words.Overlaps(aim.Grown(-1)) || words.Overlaps(arrowShape)
                    || (frame is { } panel && !inFrame && words.Overlaps(panel.Grown(-1)))
                    || (tooltip == null && Apart(words, pointed) > farthest) ? 4 : 0)
                + (HidesAny(words, controls) || HidesAny(words, plates) ? 2 : 0)
                + (!inFrame && HidesAny(words, things) ? 1 : 0);

            // Of places that do the same harm, the one that hides the least of the texts and controls.
            float hidden = harm == 0 ? 0
                : HiddenArea(words, controls) + HiddenArea(words, plates) + (inFrame ? 0 : HiddenArea(words, things));
            if (harm < leastHarm || (harm == leastHarm && hidden < leastHidden - 1))
            {
                (best, leastHarm, leastHidden) = (i, harm, hidden);
            }
        }

        harmDone = leastHarm;
        hiddenDone = leastHidden;
        return places[best] with { ArrowScale = shrink };
    }

    /// <summary>How far two rectangles lie from each other at their nearest points; 0 where they touch.</summary>
    private static float Apart(Rect a, Rect b)
    {
        float across = MathF.Max(0, MathF.Max(a.Left - b.Right, b.Left - a.Right));
        float along = MathF.Max(0, MathF.Max(a.Bottom - b.Top, b.Bottom - a.Top));
        return MathF.Sqrt((across * across) + (along * along));
    }

    /// <summary>
    /// The sides from which the arrow may point at a control in a frame: those from which it lies on the screen and
    /// covers no other control, each at the greatest length that hides the least of the frame's texts; the side of
    /// the frame's nearer edge first, and those that hide nothing before the others. Without any, the first side that
    /// hides no control, or the first.
    /// </summary>
    private static List<(Side Side, float Shrink, float Hidden)> FitSides(
        Rect frame, Rect bounds, float scale, IReadOnlyList<Rect> controls, IReadOnlyList<Rect> plates)
    {
        bool nearerBottom = bounds.Bottom - frame.Bottom < frame.Top - bounds.Top;
        bool nearerLeft = bounds.Left - frame.Left < frame.Right - bounds.Right;
        (Side near, Side far) = nearerBottom ? (Side.Below, Side.Above) : (Side.Above, Side.Below);
        (Side beside, Side across) = nearerLeft ? (Side.Left, Side.Right) : (Side.Right, Side.Left);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        List<(Side Side, float Shrink, float Hidden)> sides = [];
        foreach (Side side in (ReadOnlySpan<Side>)[near, far, beside, across])
        {
            (float Shrink, float Hidden)? fit = null;
            foreach (float shrink in (ReadOnlySpan<float>)[1, 0.8f, 0.65f, 0.5f])
            {
                Rect arrow = ArrowBounds(side, bounds, scale * shrink);
                if (screen.Contains(arrow.Min) && screen.Contains(arrow.Max) && !HidesAny(arrow, controls)
                    && HiddenArea(arrow, plates) is var hidden && (fit == null || hidden < fit.Value.Hidden - 1))
                {
                    fit = (shrink, hidden);
                }
            }

            if (fit is { } found)
            {
                sides.Add((side, found.Shrink, found.Hidden));
            }
        }

        if (sides.Count == 0)
        {
            sides.Add((ClearSide(bounds, scale, controls, [], [near, far, beside, across]), 1, 0));
        }

        return [.. sides.OrderBy(static fit => fit.Hidden > 0).ThenBy(static fit => fit.Hidden)];
    }

    /// <summary>How much of the given rectangles a rectangle covers, in square pixels.</summary>
    private static float HiddenArea(Rect cover, IReadOnlyList<Rect> things)
    {
        float area = 0;
        foreach (Rect thing in things)
        {
            float width = MathF.Min(cover.Right, thing.Right) - MathF.Max(cover.Left, thing.Left);
            float height = MathF.Min(cover.Top, thing.Top) - MathF.Max(cover.Bottom, thing.Bottom);
            area += width > 0 && height > 0 ? width * height : 0;
        }

        return area;
    }

    private static bool HidesAny(Rect words, IReadOnlyList<Rect> things)
    {
        foreach (Rect thing in things)
        {
            if (words.Overlaps(thing.Grown(-1)))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Mirrored(Vector2 point, Vector2 target) => point with { Y = (2 * target.Y) - point.Y };

    /// <summary>
    /// The first side from which the arrow lies on the screen and covers none of the other controls nor of the
    /// plates beside them; else the first that covers no control; else the first.
    /// </summary>
    private static Side ClearSide(
        Rect bounds, float scale, IReadOnlyList<Rect> controls, IReadOnlyList<Rect> plates, ReadOnlySpan<Side> order)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (bool platesToo in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (Side side in order)
            {
                Rect arrow = ArrowBounds(side, bounds, scale);
                bool clear = screen.Contains(arrow.Min) && screen.Contains(arrow.Max) && !HidesAny(arrow, controls)
                    && !(platesToo && HidesAny(arrow, plates));
                if (clear)
                {
                    return side;
                }
            }
        }

        return order[0];
    }

    /// <summary>All that the arrow covers on the screen as it bobs, from its tip on the target's edge outward.</summary>
    private static Rect ArrowBounds(Side side, Rect target, float scale)
    {
        float length = ArrowLength * scale;
        float halfWidth = ArrowWidth * scale / 2;
        Vector2 center = target.Center;
        return side switch
        {
            Side.Below => Rect.FromMinMax(new(center.X - halfWidth, target.Bottom - length), new(center.X + halfWidth, target.Bottom)),
            Side.Above => Rect.FromMinMax(new(center.X - halfWidth, target.Top), new(center.X + halfWidth, target.Top + length)),
            Side.Left => Rect.FromMinMax(new(target.Left - length, center.Y - halfWidth), new(target.Left, center.Y + halfWidth)),
            _ => Rect.FromMinMax(new(target.Right, center.Y - halfWidth), new(target.Right + length, center.Y + halfWidth)),
        };
    }

    /// <summary>Where the arrow's pivot stands and how it is turned for its tip to rest on the target's edge.</summary>
    private static (Vector2 Pivot, float Angle) ArrowAt(Side side, Rect target, float reach) => side switch
    {
        Side.Below => (new(target.Center.X, target.Bottom + reach), 180),
        Side.Above => (new(target.Center.X, target.Top - reach), 0),
        Side.Left => (new(target.Left + reach, target.Center.Y), 90),
        _ => (new(target.Right - reach, target.Center.Y), 270),
    };

    private static Rect? OpenTooltip()
    {
        Node? layer = GlobalHub.Instance.inputLogic.tooltipsPanel?.Node;
        if (layer is not { IsActive: true })
        {
            return null;
        }

        foreach (Node child in layer.Children)
        {
            if (child.IsActive && child.Get<TooltipVisual>() is { } tooltip)
            {
                return tooltip.panelBack.ScreenBounds;
            }
        }

        return null;
    }

    /// <summary>The side of the target from which the arrow points at it.</summary>
    private enum Side
    {
        Below,
        Above,
        Left,
        Right,
    }

    /// <summary>Where the words stand, hanging from there or resting on it, and where the arrow stands and how turned.</summary>
    private readonly record struct Placing(Vector2 Words, bool Below, Vector2 Arrow, float ArrowAngle, float ArrowScale = 1)
    {
        public Rect Bounds(Vector2 size) => Rect.FromMinMax(
            new Vector2(Words.X - (size.X / 2), Below ? Words.Y - size.Y : Words.Y),
            new Vector2(Words.X + (size.X / 2), Below ? Words.Y : Words.Y + size.Y));
    }
}
