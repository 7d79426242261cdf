namespace Lanterndeep.Desktop;

/// <summary>The computer lacks something without which the game cannot run. SDL's own reason is appended.</summary>
internal sealed class MachineException(string problem) : Exception($"{problem}: {SDL_GetError()}");
