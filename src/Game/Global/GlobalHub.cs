/*
 * Gives a scene's code one Instance from which to reach configuration, input and interface, and to
 * ask what it runs on. Platform answers combine the running platform with the force flags in
 * configGlobal, while device answers follow InputManager's current device. ResizeWrapper hands the
 * platform answers to the layout, so the flags reach that too.
 */
namespace Lanterndeep.Game.Global;

/// <summary>What every scene holds: the shared configuration, the scene's input and its interface.</summary>
public sealed class GlobalHub : BaseSingleton<GlobalHub>
{
    public ConfigGlobal configGlobal = Assets.Get<ConfigGlobal>();
    public ConfigInput configInput = Assets.Get<ConfigInput>();
    public SaveSpecs saveSpecs = Assets.Get<SaveSpecs>();
    public AchievementSpecs achievementSpecs = Assets.Get<AchievementSpecs>();
    public InputLogic inputLogic = null!;
    public UiCanvas canvas = null!;

    /// <summary>Holds the interface within the screen's safe area.</summary>
    public UiRect wrapperRect = null!;

    /// <summary>
    /// A force flag adds a platform and removes none: forceAndroid on Windows makes both IsAndroid
    /// and IsPC true.
    /// </summary>
    public bool IsAndroid => Application.Platform == PlatformKind.Android || configGlobal.forceAndroid;

    public bool IsIOS => Application.Platform == PlatformKind.IOS || configGlobal.forceIOS;

    public bool IsSwitch => Application.Platform == PlatformKind.Switch || configGlobal.forceSwitch;

    public bool IsPC =>
        Application.Platform is PlatformKind.Windows or PlatformKind.Linux or PlatformKind.MacOS
        || configGlobal.forcePC;

    public bool IsPhone => IsIOS || IsAndroid;

    public bool IsMobile => IsPhone || IsSwitch || configGlobal.forceMobile;

    /// <summary>
    /// While the current device is none, this and the next two are all false.
    /// </summary>
    public bool IsGamepad => InputManager.Instance.currentInputDevice == InputDevice.gamepad;

    public bool IsMouseKeyboard => InputManager.Instance.currentInputDevice == InputDevice.mouseKeyboard;

    public bool IsTouch => InputManager.Instance.currentInputDevice == InputDevice.touch;

    public void ResizeWrapper() => Utility.ResizeWrapper(canvas, wrapperRect, IsPhone, IsSwitch);
}
