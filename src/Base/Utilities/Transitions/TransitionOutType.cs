namespace Lanterndeep.Base.Utilities.Transitions;

/// <summary>How an object leaves. Each kind has the number of the arrival that it continues.</summary>
public enum TransitionOutType
{
    fade,
    left,
    right,
    down,
    up,
    front,
    back,
    shrink,
    shrinkX,
    shrinkY,
    shrinkZ,
    rotateX,
    rotateX_CC,
    rotateY,
    rotateY_CC,
    rotateZ,
    rotateZ_CC,
}
