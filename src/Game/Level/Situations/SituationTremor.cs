namespace Lanterndeep.Game.Level.Situations;

/// <summary>Debris falls in every cave. It is over at once.</summary>
public sealed class SituationTremor(SituationSpec spec) : SituationBase(spec, null)
{
    public override void StartSituation() =>
        Hub.cavesLogic.GlobalTremor(
            situationSpec.difficulty.GetLerp(Hub.State.gameTime / situationSpec.difficultyLapse));
}
