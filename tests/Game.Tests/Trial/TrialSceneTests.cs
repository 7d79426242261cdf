using SkiaSharp;
using static Lanterndeep.Scenes.Interface.Theme;

namespace Lanterndeep.Game.Tests.Trial;

/// <summary>Draws the world and the interface together, and leaves trial.png beside the tests for a human eye.</summary>
public sealed class TrialSceneTests
{
    private static readonly (string Language, string Text)[] Lines =
    [
        ("English", "Carry the <b>light</b> to the beacon: 3 {0} + 2 {1}"),
        ("Русский", "Донесите <b>свет</b> до маяка: 3 {0} + 2 {1}"),
        ("日本語", "灯台まで<b>光</b>を運ぼう：3 {0} + 2 {1}"),
        ("简体中文", "把<b>光</b>带到灯塔：3 {0} + 2 {1}"),
        ("繁體中文", "把<b>光</b>帶到燈塔：3 {0} + 2 {1}"),
        ("한국어", "봉화까지 <b>빛</b>을 옮기세요: 3 {0} + 2 {1}"),
        ("Polski", "Zanieś <b>światło</b> do latarni: 3 {0} + 2 {1}"),
        ("Türkçe", "<b>Işığı</b> fenere taşı: 3 {0} + 2 {1}"),
    ];

    [Fact]
    public void The_trial_scene_shows_a_lit_cave_a_walking_worker_and_every_script()
    {
        using var game = new GameDriver();
        _ = new TrialCave(game.Root);
        game.Root.AddChild(new Node("Canvas").Add<UiCanvas>().WithChildren(Panel()));
        game.Run(2.1f);
        game.SaveScreenshot(Path.Combine(AppContext.BaseDirectory, "trial.png"));

        using SKBitmap before = Shoot(game);
        game.Run(0.25f);
        using SKBitmap after = Shoot(game);

        Assert.True(At(before, -2, -1.2f).Red > At(before, 3, -0.5f).Red + 10, "The walls should warm the floor.");
        Assert.True(At(after, 3.95f, -2.1f).Red > At(before, 3.95f, -2.1f).Red + 50, "A worker should walk here.");
        Assert.DoesNotContain(game.Runtime.Scenes.FindAll<Label>(), label => label.LacksGlyph || label.Overflows);
    }

    private static ColumnLayout Panel() =>
        Frame(Header(Title().Showing("Lanterndeep")), Scroll(Column(Lines.Select(Entry))))
            .Size(360, 620)
            .Pin(Spot.Right, 20);

    private static ColumnLayout Entry((string Language, string Text) line) => Card(
        Heading().Showing(line.Language),
        Body().Showing(string.Format(line.Text, RichText.Icon("resources/crystal"), RichText.Icon("resources/stone"))));

    private static SKBitmap Shoot(GameDriver game)
    {
        using SKImage image = game.Capture();
        return SKBitmap.FromImage(image);
    }

    private static SKColor At(SKBitmap picture, float x, float y)
    {
        Vector2 screen = Camera.Main!.WorldToScreen(new Vector2(x, y));
        return picture.GetPixel((int)screen.X, picture.Height - (int)screen.Y);
    }
}
