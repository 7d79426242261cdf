namespace Lanterndeep.Base.Utilities.Transitions;

/// <summary>How an object arrives. A direction is the direction of motion; "CC" turns towards larger angles.</summary>
public enum TransitionInType
{
    fade,
    left,
    right,
    down,
    up,
    front,
    back,
    grow,
    growX,
    growY,
    growZ,
    rotateX,
    rotateX_CC,
    rotateY,
    rotateY_CC,
    rotateZ,
    rotateZ_CC,
}
