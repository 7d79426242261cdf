/*
 * Renders the trial cave with a panel of texts in eight languages over it, then checks the result
 * by pixels and by the interface's own text check. The test saves a picture, takes one shot, runs
 * on for a quarter of a second and takes another, so that both light and movement can be measured.
 * Points are given in world units and turned into pixels through the main camera.
 */
using SkiaSharp;
using static Lanterndeep.Scenes.Interface.Theme;

namespace Lanterndeep.Game.Tests.Trial;

/// <summary>
/// Draws the world and the interface together, and leaves trial.png beside the tests for a human eye.
/// </summary>
public sealed class TrialSceneTests
{
    /// <summary>
    /// The {0} in each text is where Entry puts the icon of the resource.
    /// </summary>
    private static readonly (string Resource, string Language, string Text)[] Lines =
    [
        ("crystal", "English", "Carry the light to the beacon: <b>3</b> {0} for each wall."),
        ("energy", "Русский", "Запасайте <color=#ffd77e>энергию</color> {0} для рабочих."),
        ("wood", "日本語", "ポータルの光を「灯台」まで運び、<b>木材</b>{0}を集めよう。"),
        ("iron", "简体中文", "把传送门的光引向灯塔，再开采<b>铁矿</b>{0}，建造炮塔。"),
        ("stone", "繁體中文", "將傳送門的光引向燈塔，再開採<b>石材</b>{0}，建造砲塔。"),
        ("ammo", "한국어", "포털의 빛을 봉화까지 옮기고 <b>탄약</b> {0}을 만드세요."),
        ("coal", "Polski", "Zanieś <b>światło</b> do latarni i zgromadź węgiel {0}."),
        ("tool", "Türkçe", "<color=red>Işığı</color> mağaraya taşı: 2 {0}"),
    ];

    [Fact]
    public void The_trial_scene_shows_a_lit_cave_a_walking_worker_and_every_script()
    {
        using var game = new GameDriver();
        _ = new TrialCave(game.Root);
        // The cave has to be built by now, since it adds the camera that the interface is given.
        game.Root.AddServices(Camera.Main!).wrapperRect.AddChild(Panel());
        game.Run(2.1f);
        game.SaveScreenshot(Path.Combine(AppContext.BaseDirectory, "trial.png"));

        using SKBitmap before = Shoot(game);
        // The walk covers 0.8 units in 0.5 seconds, so a quarter of a second moves a worker by
        // 0.4.
        game.Run(0.25f);
        using SKBitmap after = Shoot(game);

        // The first point lies inside the walled room, among the glows of the posts, and the
        // second on open floor.
        Assert.True(At(before, -2, -1.2f).Red > At(before, 3, -0.5f).Red + 10, "The walls should warm the floor.");
        Assert.True(At(after, 3.95f, -2.1f).Red > At(before, 3.95f, -2.1f).Red + 50, "A worker should walk here.");
        Assert.Empty(Ui.Current.FindTextFaults());
    }

    private static ColumnLayout Panel() => Frame(
        Header(Title().Showing("The lantern keepers")),
        Scroll(Column(Lines.Select(line => Entry($"resources/{line.Resource}", line.Language, line.Text)))),
        Buttons(Button("ui_cancel", null), MainButton("ui_accept", null))).Size(400, 660).Pin(Spot.Right, 20);

    private static ColumnLayout Entry(string icon, string language, string text) => Card(Row(
        Icon(icon, 40),
        Column(Heading().Showing(language), Body().Showing(string.Format(text, RichText.Icon(icon)))).Gap(0).Grow()));

    private static SKBitmap Shoot(GameDriver game)
    {
        using SKImage image = game.Capture();
        return SKBitmap.FromImage(image);
    }

    private static SKColor At(SKBitmap picture, float x, float y)
    {
        Vector2 screen = Camera.Main!.WorldToScreen(new Vector2(x, y));
        // Screen y counts up from the bottom while the rows of the bitmap count down from the top,
        // so y is flipped.
        return picture.GetPixel((int)screen.X, picture.Height - (int)screen.Y);
    }
}
