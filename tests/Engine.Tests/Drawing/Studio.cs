/*
 * Sets up a small game for drawing tests, with a temporary content folder, a camera and three
 * pieces of art. Tests write further art or load YAML, place sprites under Root and then read
 * pixels through Shoot or ColorAt, both of which capture a new frame. Disposing it deletes the
 * folder and ends the game.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Tests.Drawing;

/// <summary>A game with its own content folder, and a camera that shows 10 by 10 units on 100 by 100 pixels.</summary>
public sealed class Studio : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public Studio()
    {
        Game.Machine.Window.Size = new Vector2Int(100, 100);
        // Has to come before sprites are asked for, since the art written below lands in this
        // folder.
        Game.Runtime.Content.Folder = new ContentFolder(folder);
        Camera = Root.AddChild("Camera").Add<Camera>();
        AddArt("white", """<rect width="64" height="64" fill="#ffffff"/>""");
        AddArt("disc", """<circle cx="32" cy="32" r="32" fill="#ffffff"/>""");
        AddArt("flag", """
            <rect width="64" height="64" fill="#0000ff"/><rect width="32" height="32" fill="#ff0000"/>
            """);
    }

    public Simulator Game { get; } = new();

    public Node Root => Game.Root;

    public Camera Camera { get; }

    /// <summary>
    /// With the default side of 64 a sprite is one unit wide at scale 1.
    /// </summary>
    public void AddArt(string id, string shapes, string attributes = "", int side = 64) => Write(
        $"art/{id}.svg",
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}" {attributes}>{shapes}</svg>""");

    public void Write(string file, string text)
    {
        string path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// The name "test.yaml" is what faults in the text are reported under.
    /// </summary>
    public void Load(string yaml) => Game.Runtime.Content.Load([ContentNode.Parse("test.yaml", yaml)]);

    /// <summary>
    /// The art is white, so the tint alone decides the colour.
    /// </summary>
    public SpriteRenderer Square(string color, int order = 0, Node? parent = null) =>
        (parent ?? Root).AddSprite("white", order).Tinted(Color.Parse(color));

    /// <summary>
    /// The caller owns the bitmap and has to dispose it.
    /// </summary>
    public SKBitmap Shoot()
    {
        using SKImage image = Game.Capture();
        return SKBitmap.FromImage(image);
    }

    /// <summary>The colour, as "#rrggbb", that a fresh frame shows at a world point.</summary>
    public string ColorAt(float x, float y)
    {
        using SKBitmap picture = Shoot();
        Vector2 screen = Camera.WorldToScreen(new Vector2(x, y));
        // Screen y grows upwards but bitmap rows go down, hence the subtraction: the point (-4.99,
        // 4.99) lands in column 0, row 0. SKColor prints as "#aarrggbb", so cutting three
        // characters drops the sign and the alpha.
        return $"#{picture.GetPixel((int)screen.X, (int)(picture.Height - screen.Y)).ToString()[3..]}";
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Game.Dispose();
    }
}
