namespace Lanterndeep.Engine.Animation;

/// <summary>One animation of an <see cref="AnimatorSpec"/>, and when it plays.</summary>
public sealed class AnimatorState
{
    /// <summary>Plays for as long as this holds.</summary>
    public StateCondition? when;

    /// <summary>Plays once when this trigger is set, interrupting whatever else plays.</summary>
    public string? trigger;

    /// <summary>The state that follows after one pass.</summary>
    public string? then;

    /// <summary>Stays in its last pose. After a trigger that is final, as for a death.</summary>
    public bool hold;

    /// <summary>Seconds of one pass.</summary>
    public float length = 1;

    /// <summary>Seconds to fade from the previous pose; by default a tenth, or none on a trigger.</summary>
    public float? blend;

    public Keyframes keys = Keyframes.None;
}
