namespace Lanterndeep.Game.Level.Situations;

/// <summary>Tiles of a cave catch fire. It lasts until the last of them is out.</summary>
public sealed class SituationLavaFlow(SituationSpec spec, Cave burning) : SituationBase(spec, burning)
{
    private readonly Cave burning = burning;

    public override bool HasEnded => burning.data.lavaTiles.Count == 0;

    public override void StartSituation()
    {
        float oldest = Hub.cavesLogic.GetOldestDiscoveryTime(withLava: true, withHeist: false, withSiege: false);
        Hub.cavesLogic.StartLava(burning, situationSpec.difficulty.GetLerp(GetGrowth(burning, oldest)));
    }
}
