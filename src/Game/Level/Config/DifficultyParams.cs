/*
 * Keeps a separate DifficultyValue for each thing that difficulty scales, all null until assigned,
 * so one can be tuned without touching the rest.
 */
namespace Lanterndeep.Game.Level.Config;

/// <summary>Everything that the chosen difficulty changes.</summary>
public sealed class DifficultyParams
{
    public DifficultyValue robber_difficultyFactor = null!;
    public DifficultyValue sieger_difficultyFactor = null!;
    /// <summary>
    /// Kept apart from the difficulty factor above, so robbers' stats can change while that factor
    /// stays; siegers are split likewise.
    /// </summary>
    public DifficultyValue robber_statsFactor = null!;
    public DifficultyValue sieger_statsFactor = null!;
    public DifficultyValue darkTurret_statsFactor = null!;
    public DifficultyValue darkReactor_statsFactor = null!;
    public DifficultyValue expedition_sliderFactor = null!;
    public DifficultyValue expedition_probabilityFactor = null!;
    public DifficultyValue expedition_difficultyFactor = null!;
    public DifficultyValue expedition_statsFactor = null!;
    public DifficultyValue situation_tremorFactor = null!;
    public DifficultyValue situation_fireFactor = null!;
}
