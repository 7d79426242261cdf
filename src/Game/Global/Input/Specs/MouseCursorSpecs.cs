/*
 * Groups the system cursors; InputLogic defaults to pointer, and to interact over a listener that
 * wants a change but names none.
 */
namespace Lanterndeep.Game.Global.Input.Specs;

/// <summary>The images of the system cursor.</summary>
public sealed class MouseCursorSpecs : BaseSpecList<MouseCursorSpec>
{
    public MouseCursorSpec pointer = null!;
    public MouseCursorSpec interact = null!;
    public MouseCursorSpec build = null!;
    public MouseCursorSpec demolish = null!;
    public MouseCursorSpec potion = null!;
}
