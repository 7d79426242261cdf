namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Asks the workers to put a resource first.</summary>
public sealed record BoostResource(ResourceLabel Counter) : Move($"boost {Counter.resourceSpec.id}")
{
    public override bool IsNews => false;

    public override bool Perform(Operator player) => player.Press(Counter, Counter.Press);
}
