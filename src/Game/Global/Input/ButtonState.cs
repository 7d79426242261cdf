namespace Lanterndeep.Game.Global.Input;

/// <summary>Whether a button went down or up in this frame, and whether it is held.</summary>
public readonly record struct ButtonState(bool down, bool up, bool hold);
