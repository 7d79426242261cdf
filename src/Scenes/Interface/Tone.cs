/*
 * Parses each colour once into a shared read-only value for the theme's texts and pictures; code
 * that needs a translucent one derives it on the spot with WithAlpha, leaving the value here
 * unchanged.
 */
namespace Lanterndeep.Scenes.Interface;

/// <summary>The colours of the interface.</summary>
public static class Tone
{
    public static readonly Color Ink = Color.Parse("#14101f");
    public static readonly Color Brass = Color.Parse("#8a6f45");
    public static readonly Color Cream = Color.Parse("#f6ecd4");
    public static readonly Color Muted = Color.Parse("#b3a9cc");
    public static readonly Color Gold = Color.Parse("#ffd77e");
    public static readonly Color OnGold = Color.Parse("#3a220c");
    public static readonly Color Good = Color.Parse("#8fe08a");
    public static readonly Color Bad = Color.Parse("#ff7a6b");
    public static readonly Color Blue = Color.Parse("#8fd0ff");
}
