namespace Lanterndeep.Playtest.Autoplay.Moves.Trips;

/// <summary>Takes one of the options under a story, or of a dialog.</summary>
public sealed record Answer(string Meaning, InputListener Option) : Move(Meaning)
{
    public override bool Perform(Operator player) => player.Press(Option);
}
