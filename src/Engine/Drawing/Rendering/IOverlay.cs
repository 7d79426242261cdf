namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>Something drawn on the screen over the cameras' pictures.</summary>
public interface IOverlay
{
    /// <summary>The batch's transform starts as screen pixels with y up.</summary>
    void Draw(SpriteBatch batch);
}
