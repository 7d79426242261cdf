/*
 * Turns a rich text into glyph blobs and icon places that are kept between draws, and paints them
 * through a sprite batch. Shape fills the paragraph and looks up the icons; Draw then has Set wrap
 * the lines and build the blobs, and paints blobs first, icons after. Two keys save work: shaped
 * holds text, face and script, set holds width and alignment, and a new shape clears set so that
 * the next Set builds afresh. Shape must come before Draw, which uses whatever was shaped last.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>A rich text ready to draw. It is shaped and set anew only when something about it has changed.</summary>
internal sealed class TextBlock
{
    /// <summary>The size at which glyphs are set; the canvas scales them from there.</summary>
    private const float Em = 32;

    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly Paragraph paragraph = new();
    /// <summary>
    /// Keyed by letter index, so the entries hold only for the text last shaped.
    /// </summary>
    private readonly Dictionary<int, Sprite> iconSprites = [];
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    /// <summary>
    /// Centres are in ems, with y counted down from the top of the text.
    /// </summary>
    private readonly List<(Sprite Sprite, Vector2 Center)> icons = [];
    private (string Text, FontFace Face, FontScript Script)? shaped;
    private (float Width, Align Align)? set;
    private float height;

    public Paragraph Shape(string text, FontFace face)
    {
        FontScript script = Ui.Current.Script;
        if (shaped != (text, face, script))
        {
            (shaped, set) = ((text, face, script), null);
            paragraph.Shape(text, face, script);
            FindIcons();
        }

        return paragraph;
    }

    /// <summary>Draws the text that was last shaped, wrapped to the bounds if asked.</summary>
    public void Draw(SpriteBatch batch, Rect bounds, in TextLook look)
    {
        if (paragraph.Letters.Count == 0 || look.Size <= 0)
        {
            return;
        }

        // The paragraph measures in ems, so bounds 200 wide at size 20 leave room for 10. Infinity
        // breaks at line feeds only.
        Set(look.Wrap ? bounds.Width / look.Size : float.PositiveInfinity, look.AlignX);
        var origin = new Vector2(
            bounds.Left + Layout.Offset(look.AlignX, bounds.Width),
            bounds.Top - Layout.Offset(look.AlignY, bounds.Height - (height * look.Size)));
        // Blobs are set at 32 units to the em with y down, so size 16 scales by 0.5 and y is
        // flipped.
        Matrix3x2 toPixels = Matrix3x2.CreateScale(look.Size / Em, -look.Size / Em)
            * Matrix3x2.CreateTranslation(origin) * batch.Transform;
        DrawRuns(batch.Canvas, toPixels, look);
        foreach ((Sprite sprite, Vector2 center) in icons)
        {
            // The longer side becomes 1.35 ems: a 64 by 32 sprite at size 20 is drawn 27 by 13.5.
            Vector2 size = sprite.Size * (Paragraph.IconSize * look.Size / Math.Max(sprite.Size.X, sprite.Size.Y));
            Vector2 place = origin + (new Vector2(center.X, -center.Y) * look.Size);
            batch.Draw(sprite, Rect.FromCenter(place, size), Color.White.WithAlpha(look.Color.A));
        }
    }

    /// <summary>Frees what was set for drawing.</summary>
    public void Release()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        icons.Clear();
        set = null;
    }

    private void FindIcons()
    {
        iconSprites.Clear();
        for (int i = 0; i < paragraph.Letters.Count; i++)
        {
            // Caught within the loop, so one missing icon is logged and the rest still load; its
            // letter keeps an empty gap.
            try
            {
                if (paragraph.Letters[i].IconId is { } id)
                {
                    iconSprites[i] = Assets.Get<Sprite>(id);
                }
            }
            catch (ContentException missing)
            {
                Log.Error($"The text \"{shaped?.Text}\" lacks an icon: {missing.Message}");
            }
        }
    }

    private void Set(float width, Align align)
    {
        if (set == (width, align))
        {
            return;
        }

        Release();
        paragraph.Wrap(width);
        (set, height) = ((width, align), paragraph.Height);
        for (int row = 0; row < paragraph.Lines.Count; row++)
        {
            (int start, int end, float lineWidth) = paragraph.Lines[row];
            var pen = new Vector2(-Layout.Offset(align, lineWidth), (row + 0.5f) * Paragraph.LineHeight);
            while (start < end)
            {
                // A run takes at least its first letter, so start moves on and the loop ends.
                start = SetRun(start, end, ref pen);
            }
        }
    }

    /// <summary>Sets the letters that share the first one's font and colour, and returns where they end.</summary>
    private int SetRun(int start, int lineEnd, ref Vector2 pen)
    {
        (SKTypeface typeface, Color? color) = (paragraph.Glyphs[start].Typeface, paragraph.Letters[start].Color);
        Span<ushort> ids = stackalloc ushort[lineEnd - start];
        Span<float> places = stackalloc float[lineEnd - start];
        int count = 0;
        for (int i = start; i < lineEnd; i++, count++)
        {
            Glyph glyph = paragraph.Glyphs[i];
            if (glyph.Typeface != typeface || paragraph.Letters[i].Color != color)
            {
                break;
            }

            if (iconSprites.TryGetValue(i, out Sprite? sprite))
            {
                icons.Add((sprite, pen with { X = pen.X + (glyph.Advance / 2) }));
            }

            (ids[count], places[count]) = (glyph.Id, pen.X * Em);
            pen.X += glyph.Advance;
        }

        using SKFont font = FontFile.AtSize(typeface, Em);
        using var builder = new SKTextBlobBuilder();
        // On the first row the pen is at 0.65 em, so the baseline falls at (0.65 + 0.35) * 32 =
        // 32.
        builder.AddHorizontalRun(ids[..count], font, places[..count], (pen.Y + BaselineDrop) * Em);
        runs.Add((builder.Build()!, color));
        return start + count;
    }

    private void DrawRuns(SKCanvas canvas, Matrix3x2 toPixels, in TextLook look)
    {
        SKPaint paint = Runtime.Current.Service<TextPaint>().Paint;
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix columns, so M21 and M12 change places.
        canvas.Concat(new SKMatrix(
            toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
        // All edges are painted before any letter, so no outline covers a neighbouring run's
        // letters.
        if (look.Edge is { Color.A: > 0 } edge)
        {
            paint.Color = edge.Color.WithAlpha(edge.Color.A * look.Color.A).ToSkia();
            paint.Style = edge.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            // A stroke straddles the contour, so only half shows outside: an outline of 0.1 takes
            // a width of 6.4 units to reach 3.2 outwards.
            paint.StrokeWidth = 2 * edge.Outline * Em;
            foreach ((SKTextBlob blob, _) in runs)
            {
                canvas.DrawText(blob, 0, edge.Shadow * Em, paint);
            }
        }

        // The edge pass may have left the paint on StrokeAndFill, which would thicken the letters.
        paint.Style = SKPaintStyle.Fill;
        foreach ((SKTextBlob blob, Color? color) in runs)
        {
            paint.Color = (color is { } own ? own.WithAlpha(own.A * look.Color.A) : look.Color).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
        }

        canvas.Restore();
    }

    private sealed class TextPaint : IDisposable
    {
        public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        public void Dispose() => Paint.Dispose();
    }
}
