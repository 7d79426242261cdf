namespace Lanterndeep.Game._Core;

/// <summary>The game's music and effects.</summary>
public sealed class SoundManager : BaseSoundManager<SoundManager>;
