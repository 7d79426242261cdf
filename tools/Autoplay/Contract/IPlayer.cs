namespace Lanterndeep.Autoplay.Contract;

/// <summary>
/// What the host plays with. Each frame it shows the player what was drawn, and carries out the strokes that come
/// back, in order, before the next frame.
/// </summary>
public interface IPlayer
{
    IReadOnlyList<Stroke> Turn(Frame frame);
}
