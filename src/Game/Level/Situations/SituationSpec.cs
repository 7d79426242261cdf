namespace Lanterndeep.Game.Level.Situations;

/// <summary>When a kind of threat comes and how it grows. Times are seconds of game time.</summary>
public sealed class SituationSpec : BaseSpec
{
    /// <summary>How long a cave is worked in before this threat's timer runs there.</summary>
    public float waitForFirst;

    public BaseRange timeBetween;

    /// <summary>The quiet that follows, in which no threat's timer runs.</summary>
    public float calmTime;

    public bool showAlert;
    public BaseAudioElement? alertAudio;

    /// <summary>What the alert on a cave's button says when the threat comes to a cave that is not in view.</summary>
    public Translation? alertTran;

    /// <summary>The strength at the start and at the end of <see cref="difficultyLapse"/>.</summary>
    public BaseRange difficulty;

    public float difficultyLapse;
    public BaseRange unit_timeBetween;

    /// <summary>The number of units at the start and at the end of <see cref="difficultyLapse"/>.</summary>
    public BaseRangeInt unit_quantity;
}
