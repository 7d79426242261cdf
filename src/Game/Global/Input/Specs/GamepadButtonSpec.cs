namespace Lanterndeep.Game.Global.Input.Specs;

/// <summary>One logical button or direction, with its glyph in each family.</summary>
public sealed class GamepadButtonSpec : BaseSpec
{
    /// <summary>Where it is on the pad; nowhere for a direction.</summary>
    public GamepadButton? control;
    public Sprite iconMouseKeyboard = null!;
    public Sprite iconXbox = null!;
    public Sprite iconNintendo = null!;
    public Sprite iconPlaystation = null!;

    public Sprite? GetBrandIcon(InputBrand brand) => brand switch
    {
        InputBrand.pc => iconMouseKeyboard,
        InputBrand.xbox => iconXbox,
        InputBrand.nintendo => iconNintendo,
        InputBrand.playstation => iconPlaystation,
        _ => null,
    };
}
