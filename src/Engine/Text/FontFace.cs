namespace Lanterndeep.Engine.Text;

/// <summary>The kinds of lettering. Characters that a face lacks come from the font of their script.</summary>
public enum FontFace
{
    Body,
    Bold,
    Title,
}
