/*
 * Drives an effect as one or more timed steps over a saved look. StartEffect saves the look and
 * sets up the step, OnFrame computes each state afresh from that saved look, and BeginNextStep
 * decides whether another step follows. Both a natural end and a cut go through Stop, which writes
 * the saved values back, but only a natural end calls the end function. Subclasses supply the look
 * and the shake offset, and may alter the pulse axes, the spin and what is saved.
 */
namespace Lanterndeep.Base.Utilities.Effects;

/// <summary>Plays one <see cref="EffectType"/> at a time, and writes back what it touched when it stops.</summary>
public abstract class BaseSimpleEffectsCore(bool scaledTime) : Component
{
    private const float FlashDepth = 0.5f;
    private const float PulseGrowth = 0.125f;
    private const float FullTurn = 360;

    public bool useScaledTime = scaledTime;
    public bool autoStart;
    public EffectType autoStartEffect;
    public int autoStartCount = 1;
    public float autoStartTime = 1;

    /// <summary>
    /// The look that every state is computed from, so that changes do not add up from frame to
    /// frame, and that Stop restores.
    /// </summary>
    private LookState original;
    private EffectType effectType;
    private int repetitionsLeft;
    private bool infinite;
    private bool returning;
    private float stepTime;
    private float elapsed;
    private Action? endFunc;

    public bool onEffect { get; private set; }

    protected abstract Look Look { get; }

    /// <summary>One for each axis that a pulse swells along.</summary>
    protected virtual Vector3 PulseAxes => new(1, 1, 0);

    /// <summary>Flashes and pulses go there and back, in two steps a period.</summary>
    private bool Swings => effectType is EffectType.flash or EffectType.pulse;

    /// <summary>
    /// The only part of the look that the current effect writes, so the others stay free for other
    /// code to change while it runs.
    /// </summary>
    private LookParts Changing => effectType switch
    {
        EffectType.fadeout or EffectType.fadein or EffectType.flash => LookParts.Alpha,
        EffectType.pulse => LookParts.Scale,
        EffectType.shake => LookParts.Position,
        _ => LookParts.Angle,
    };

    /// <summary>Cuts any running effect and plays another.</summary>
    /// <param name="type">The effect.</param>
    /// <param name="count">How often it repeats; 0 is for ever. A fade plays once.</param>
    /// <param name="time">Its period in seconds.</param>
    /// <param name="endFunction">Called if it ends by itself.</param>
    public void StartEffect(EffectType type, int count, float time, Action? endFunction = null)
    {
        // Must come before the save and before the new type is set: Stop restores the part that
        // the old type changed, and the save would otherwise take in a half-played state.
        Stop();
        original = SaveOriginal();
        effectType = type;
        endFunc = endFunction;
        repetitionsLeft = count;
        infinite = count == 0;
        returning = false;
        elapsed = 0;
        // A flash of 1 second has steps of 0.5. A shake is one step for all its repetitions, so 3
        // of 0.5 seconds last 1.5.
        stepTime = Swings ? time / 2 : type == EffectType.shake ? count * time : time;
        onEffect = true;
        if (type == EffectType.fadein)
        {
            // Hides the object at once, as it would otherwise show at its old alpha until the next
            // frame.
            Look.Alpha = 0;
        }
    }

    public void Stop()
    {
        if (onEffect)
        {
            onEffect = false;
            Look.Apply(original, Changing);
        }
    }

    protected static T Start<T>(Node g, EffectType type, int count, float time, Action? endFunction)
        where T : BaseSimpleEffectsCore, new()
    {
        T effects = g.GetOrAdd<T>();
        effects.StartEffect(type, count, time, endFunction);
        return effects;
    }

    protected virtual LookState SaveOriginal() => Look.Save();

    /// <summary>The angles when <paramref name="degrees"/> of a spin are done.</summary>
    protected virtual Vector3 Spun(Vector3 angle, Vector3 axis, float degrees) => angle + (axis * degrees);

    protected abstract Vector3 DrawShakeOffset();

    protected override void OnStart()
    {
        if (autoStart)
        {
            StartEffect(autoStartEffect, autoStartCount, autoStartTime);
        }
    }

    protected override void OnFrame()
    {
        if (!onEffect)
        {
            return;
        }

        elapsed += Clock.Delta(useScaledTime);
        // An endless shake has a step time of 0 * time = 0, so without the second condition it
        // would end on its first frame.
        if (elapsed < stepTime || (infinite && effectType == EffectType.shake))
        {
            Look.Apply(StateAt(MathUtil.InverseLerp(0, stepTime, elapsed)), Changing);
        }
        else if (BeginNextStep())
        {
            Look.Apply(StateAt(0), Changing);
        }
        else
        {
            End();
        }
    }

    private LookState StateAt(float t)
    {
        // On the way back the swing runs from 1 to 0. A quarter into that step it is 0.75, and a
        // flash shows 1 - 0.5 * 0.75 = 0.625 of the saved alpha.
        float swing = returning ? 1 - t : t;
        return effectType switch
        {
            EffectType.fadeout => original with { Alpha = original.Alpha * (1 - t) },
            EffectType.fadein => original with { Alpha = original.Alpha * t },
            EffectType.flash => original with { Alpha = original.Alpha * (1 - (FlashDepth * swing)) },
            EffectType.pulse =>
                original with { Scale = original.Scale * (Vector3.One + (PulseAxes * PulseGrowth * swing)) },
            EffectType.shake => original with { Position = original.Position + DrawShakeOffset() },
            EffectType.spinX => original with { Angle = Spun(original.Angle, Vector3.UnitX, FullTurn * t) },
            EffectType.spinY => original with { Angle = Spun(original.Angle, Vector3.UnitY, FullTurn * t) },
            _ => original with { Angle = Spun(original.Angle, Vector3.UnitZ, FullTurn * t) },
        };
    }

    private bool BeginNextStep()
    {
        if (effectType is EffectType.fadeout or EffectType.fadein or EffectType.shake)
        {
            return false;
        }

        elapsed = 0;
        returning = Swings && !returning;
        // A flash or pulse counts as a repetition only once it has come back, so a count of 2
        // takes four steps. A spin never returns, and counts after each step.
        if (!returning)
        {
            repetitionsLeft--;
        }

        return infinite || repetitionsLeft > 0;
    }

    private void End()
    {
        if (effectType is EffectType.fadeout or EffectType.fadein)
        {
            // Replaces the alpha that Stop is about to write, so that a finished fade keeps its
            // result, while a fade that is cut goes back to the saved alpha.
            original = original with { Alpha = effectType == EffectType.fadein ? 1 : 0 };
        }

        // Stops before the call, so that the end function can start another effect on this
        // component without having it cut here.
        Stop();
        endFunc?.Invoke();
    }
}
