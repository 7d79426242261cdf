namespace Lanterndeep.Engine.Drawing.World;

/// <summary>Something visible that animations can colour without disturbing the colour the game gave it.</summary>
public interface ITintable
{
    /// <param name="tint">Multiplies the component's own colour.</param>
    /// <param name="flash">How far it is brightened, from 0 to 1.</param>
    void SetTint(Color tint, float flash);
}
