namespace Lanterndeep.Game.Level.Misc;

/// <summary>What the boosts of areas, structures and resources have in common.</summary>
internal static class Boosts
{
    /// <summary>Sounds the start or the end of a boost, and gives the seconds that are now left of it.</summary>
    public static float Switch(bool on)
    {
        Hub.audioLogic.PlaySoundOnUI(on ? Hub.configAudio.structure_boost : Hub.configAudio.structure_cancelBoost);
        return on ? Hub.configLevel.caveParams.resource_boostTime : 0;
    }
}
