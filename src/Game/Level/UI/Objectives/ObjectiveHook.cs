namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>A threat that begins when an objective becomes ready, in that objective's cave if it needs one.</summary>
public enum ObjectiveHook
{
    none,
    AllowHeist,

    /// <summary>One small siege, while sieges stay disallowed.</summary>
    SummonSiege,

    AllowSiege,
    AllowLava,
    AllowTremors,
}
