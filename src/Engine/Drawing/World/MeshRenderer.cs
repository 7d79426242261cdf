namespace Lanterndeep.Engine.Drawing.World;

/// <summary>The one mesh there is: a unit square of plain colour around the node.</summary>
public sealed class MeshRenderer : Drawable
{
    protected override Rect LocalBounds => new(-0.5f, -0.5f, 1, 1);

    protected internal override void Draw(SpriteBatch batch) => batch.Fill(LocalBounds, DrawColor);
}
