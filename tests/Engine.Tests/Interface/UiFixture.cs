using Lanterndeep.Engine.Tests.Drawing;

namespace Lanterndeep.Engine.Tests.Interface;

/// <summary>A game with an empty canvas of 1280x720, on which a unit is a pixel, and ways to build on it.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Game.Machine.Window.Size = new Vector2Int(1280, 720);
        Canvas = Game.Root.AddChild("Canvas").Add<UiCanvas>();
    }

    protected Studio Studio { get; } = new();

    protected Simulator Game => Studio.Game;

    protected UiCanvas Canvas { get; }

    public void Dispose()
    {
        Studio.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UiRect Block(float width, float height, string name = "Block")
    {
        UiRect rect = Holding(new UiImage { Sprite = Sprite.Solid, BlocksPointer = true }).Named(name).Rect;
        rect.Size = new Vector2(width, height);
        return rect;
    }

    protected static T Holding<T>(T element, params IEnumerable<SceneObject> children)
        where T : UiElement => new Node(typeof(T).Name).Add(element).WithChildren(children);

    protected static string Hits(float x, float y)
    {
        List<Node> hits = [];
        Ui.Current.HitTest(new Vector2(x, y), hits);
        return string.Join(' ', hits.Select(node => node.Name));
    }

    /// <summary>Puts a piece on the canvas with its bottom left corner at the screen's.</summary>
    protected T Show<T>(T piece)
        where T : SceneObject
    {
        UiRect rect = piece.AsNode().Rect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        return Canvas.AddChild(piece);
    }
}
