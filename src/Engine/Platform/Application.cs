namespace Lanterndeep.Engine.Platform;

/// <summary>The program as its user's system sees it.</summary>
public static class Application
{
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static PlatformKind Platform => Runtime.Current.Machine.Platform;

    /// <inheritdoc cref="IMachine.SystemLanguage"/>
    public static string SystemLanguage => Runtime.Current.Machine.SystemLanguage;

    /// <inheritdoc cref="IMachine.Files"/>
    public static IFileStore Files => Runtime.Current.Machine.Files;

    public static void OpenLink(string address) => Runtime.Current.Machine.OpenLink(address);

    /// <summary>Ends the game after this frame; <see cref="Runtime.Quitting"/> is raised then.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
