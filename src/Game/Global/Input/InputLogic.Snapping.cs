using System.Diagnostics.CodeAnalysis;

namespace Lanterndeep.Game.Global.Input;

// Choosing the element that the gamepad's cursor jumps to. Of equal candidates the one registered first wins.
public partial class InputLogic
{
    public bool IsGamepadSnapable([NotNullWhen(true)] InputListener? listener) =>
        listener != null
        && listener.hasGamepadNavigation
        && listener.IsListenerReceivingInput()
        && listener.IsInteractable()
        && listener.IsOnScreen()
        && !IsBlocked(listener);

    /// <summary>Jumps to an element that asked for the focus. One that cannot take it yet goes on asking.</summary>
    public bool SnapGamepadToImmediate()
    {
        foreach (BaseInputListener registered in InputManager.Instance.GetInputListeners())
        {
            if (registered is InputListener { gamepadImmediate: true } listener && IsGamepadSnapable(listener))
            {
                listener.gamepadImmediate = false;
                return JumpTo(listener);
            }
        }

        return false;
    }

    /// <summary>Unless the cursor is on an element, jumps to the nearest of those with the highest priority.</summary>
    public bool SnapGamepadToDefault()
    {
        if (IsGamepadSnapable(LastHovered))
        {
            return false;
        }

        InputListener? best = null;
        (int Priority, float Nearness) bestRank = (int.MinValue, float.NegativeInfinity);
        foreach (BaseInputListener registered in InputManager.Instance.GetInputListeners())
        {
            if (registered is InputListener listener && IsGamepadSnapable(listener))
            {
                (int, float) rank = (listener.priority, -Vector2.Distance(cursorPos, listener.GetScreenPosition()));
                if (rank.CompareTo(bestRank) > 0)
                {
                    (best, bestRank) = (listener, rank);
                }
            }
        }

        return JumpTo(best);
    }

    /// <summary>
    /// The fixed neighbour in that direction if it can be reached, else the element most nearly ahead.
    /// </summary>
    public InputListener? GetGamepadSnappableInDirection(InputListener? current, Vector2 direction, bool limitDistance)
    {
        if (direction.Length() < Config.gamepad_snapping_deadZone)
        {
            return null;
        }

        InputListener? best = current != null ? current.GetFixedSnap(direction) : null;
        if (IsGamepadSnapable(best))
        {
            return best;
        }

        best = null;
        float bestScore = float.PositiveInfinity;
        float limit = limitDistance ? Config.gamepad_snapping_limitDistance * Screen.Height : float.PositiveInfinity;
        foreach (BaseInputListener registered in InputManager.Instance.GetInputListeners())
        {
            if (registered is InputListener { hasGamepadNavigation: true } listener && listener != current)
            {
                float score = SnapSearch.Score(direction, listener.GetClosestPivot(cursorPos) - cursorPos, Config);
                if (score < bestScore && score <= limit && IsGamepadSnapable(listener))
                {
                    (best, bestScore) = (listener, score);
                }
            }
        }

        return best;
    }

    /// <summary>
    /// Takes one step. Answers whether the direction claims the cursor, as it does between repeated steps.
    /// </summary>
    protected virtual bool SnapGamepadCursor(Vector2 direction, bool limitDistance)
    {
        direction = SnapSearch.DominantAxis(direction);
        if (direction.Length() < Config.gamepad_snapping_deadZone)
        {
            return false;
        }

        if (gamepadDirectionTickTime > 0)
        {
            return true;
        }

        bool stepped = JumpTo(GetGamepadSnappableInDirection(LastHovered, direction, limitDistance));
        if (stepped)
        {
            gamepadDirectionTickTime = Config.GetSnapWait(repeating: gamepadDirectionHoldTime > 0);
        }

        return stepped;
    }

    private bool JumpTo(InputListener? target)
    {
        if (target != null)
        {
            SetGamepadCursorPos(target.GetScreenPosition());
        }

        return target != null;
    }
}
