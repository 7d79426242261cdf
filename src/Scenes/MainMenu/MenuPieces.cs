namespace Lanterndeep.Scenes.MainMenu;

/// <summary>What the pages of the main menu have in common.</summary>
internal static class MenuPieces
{
    private const float PageFadeTime = 0.2f;

    /// <summary>A page over the whole screen, switched off.</summary>
    public static T Page<T>(Func<T, SceneObject> layout)
        where T : MenuPanel, new() => Make(layout).Fading(PageFadeTime).Inactive();

    /// <summary>A frame in the middle of the screen, which can be hidden by itself.</summary>
    public static StackLayout Sheet(float width, params IEnumerable<SceneObject> content) =>
        Stack(Frame(content).Width(width).Popping()).Centered().Fill();

    /// <summary>Dims the scenery behind a page.</summary>
    public static UiImage Dusk(float opacity) => Shade(Tone.Ink, opacity).Fill(-100);

    public static InputListener BackButton(Action onPress) =>
        Button(onPress, Icon("ui/back", 24), Body("ui_back")).Named("ui_back").Shortcut(Pad.button_B);

    public static Translation Text(string id) => Assets.Get<Translation>(id);
}
