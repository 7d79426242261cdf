using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>One texture of the atlas. Its pixels are not needed until it is drawn from.</summary>
internal abstract class AtlasPage(SKSizeI size) : IDisposable
{
    private readonly SKPaint paint = new();
    private bool paintIsCurrent;

    public long Bytes => 4L * size.Width * size.Height;

    public long LastUsedFrame { get; set; }

    /// <summary>It holds a picture that is to stay, and the budget is kept by dropping others.</summary>
    public bool IsKept { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>A paint that samples this page.</summary>
    public SKPaint Paint
    {
        get
        {
            Upload();
            return paint;
        }
    }

    /// <summary>Takes in the rasters that have been added, waiting for them if need be.</summary>
    public void Upload()
    {
        if (!paintIsCurrent)
        {
            // While the paint holds the old picture, drawing on the page would copy all of it.
            paint.Shader = null;
            using SKImage image = Complete();
            using SKShader shader = Surfaces.SmoothShader(image);
            paint.Shader = shader;
            paintIsCurrent = true;
        }
    }

    public virtual void Dispose()
    {
        IsDisposed = true;
        paint.Dispose();
    }

    /// <summary>The page with all its rasters on it. The caller owns the image.</summary>
    protected abstract SKImage Complete();

    protected void Invalidate() => paintIsCurrent = false;
}
