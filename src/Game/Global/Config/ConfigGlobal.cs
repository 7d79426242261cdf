namespace Lanterndeep.Game.Global.Config;

/// <summary>Developer and platform switches. The only configuration that changes while the game runs.</summary>
public sealed class ConfigGlobal : Asset
{
    /// <summary>Hides the achievements and privacy buttons on phones.</summary>
    public bool avoidSocials;
    public bool forceMobile;
    public bool forceAndroid;
    public bool forceIOS;
    public bool forceSwitch;
    public bool forcePC;
    public bool developerMode;
    public bool unlockAllWorlds;
    public bool unlockAllPostcards;
}
