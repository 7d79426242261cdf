/*
 * Names the specs that SituationsLogic starts threats from and matches running ones against, mini
 * variants counting as heist or siege.
 */
namespace Lanterndeep.Game.Level.Situations;

/// <summary>Every kind of threat.</summary>
public sealed class SituationSpecs : BaseSpecList<SituationSpec>
{
    public SituationSpec heist = null!;
    public SituationSpec miniHeist = null!;
    public SituationSpec siege = null!;
    public SituationSpec miniSiege = null!;
    public SituationSpec lava = null!;
    public SituationSpec tremor = null!;
}
