namespace Lanterndeep.Game.Global.Input;

/// <summary>The family of button glyphs to show.</summary>
public enum InputBrand
{
    pc,
    xbox,
    nintendo,
    playstation,
}
