namespace Lanterndeep.Base.Controllers;

/// <summary>A player drawn as a sprite, for whom depth does not count.</summary>
public class BasePlayer2D : BasePlayerCore
{
    public float collideBoxSize = 0.02f;

    public BasePlayer2D() => collideBoxOffset = 0.01f;

    protected override float ProbeThickness => collideBoxSize;

    protected override Drawable? FindPicture() => Node.GetInChildren<SpriteRenderer>();

    protected override void PlaceAtStart() => Node.Position = startPos.AsVector2();

    protected override bool Reaches(Collider2D other, float probeDepth, float probeThickness) => true;
}
