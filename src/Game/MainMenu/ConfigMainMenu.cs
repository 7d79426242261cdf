namespace Lanterndeep.Game.MainMenu;

/// <summary>The main menu's sounds and camera framings. A zoom is half the height of a 16:9 view.</summary>
public sealed class ConfigMainMenu : Asset
{
    public BaseAudioElement audio_music = null!;
    public BaseAudioElement ui_click = null!;
    public BaseAudioElement ui_lock = null!;
    public BaseAudioElement ui_hover = null!;

    /// <summary>Seconds of every camera move.</summary>
    public float camera_zoomTime;

    public float camera_farZoom;
    public float camera_closeZoom;
    public float camera_sideZoom;

    /// <summary>How far from the middle of the screen a chosen region stands, in world units.</summary>
    public float camera_sideOffsetX;

    /// <summary>While this is empty, the privacy button opens nothing.</summary>
    public string privacyPolicyAddress = "";
}
