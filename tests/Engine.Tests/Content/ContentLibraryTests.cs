/*
 * Loads small YAML texts into the content library and checks how references are resolved and how
 * mistakes are reported. The asset classes at the end exist for these tests only, and `Load`
 * passes their assembly along so that the library can find them by name.
 */
namespace Lanterndeep.Engine.Tests.Content;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Assets_refer_to_each_other_in_any_order_and_prefer_their_own_entry()
    {
        // Names are looked up beside the entry first: `first` in `south` is its own vein, and
        // `north/second` reaches into the other mine. The tag `!RichVein` picks a subclass, and
        // `deep` is used before it is defined.
        Load("""
            Mine north: {first: {next: second, weights: {deep: 2}}, second: {next: first}}
            Mine south: {first: {next: north/second}, second: !RichVein {next: first}}
            Vein[]:
              deep: {next: deep}
            """);

        Mine north = Assets.Get<Mine>("north");
        Mine south = Assets.Get<Mine>("south");
        // Following the circle leads back to the same object, so references share one instance.
        Assert.Same(north.first, north.first.next.next);
        Assert.Same(north.second, south.first.next);
        Assert.Same(south.first, Assert.IsType<RichVein>(south.second).next);
        Assert.Equal(2, north.first.weights[Assets.Get<Vein>("deep")]);
    }

    /// <summary>
    /// The line is that of the offending entry, as in the case with a leading blank line, which
    /// reports 2. For the repeated key only the position is checked.
    /// </summary>
    [Theory]
    [InlineData("Vein a:\n  next: a\n  colour: red", "ore.yaml:3: unknown key 'colour' in Vein")]
    [InlineData("Vein a:\n  next: b", "ore.yaml:2: unknown Vein 'b'")]
    [InlineData("Vein a:\n  next: a\n  weights: {a: many}", "ore.yaml:3: expected a whole number, not 'many'")]
    [InlineData("Vein a: {}", "ore.yaml:1: Vein lacks next")]
    [InlineData("\nSeam a: {}", "ore.yaml:2: unknown kind of Asset 'Seam'")]
    [InlineData("Vein a: {next: a}\nVein[]: {a: {next: a}}", "ore.yaml:2: Vein 'a' is defined twice")]
    [InlineData("Vein a:\n  next: a\n  next: a", "ore.yaml:3: ")]
    public void Broken_content_is_reported_with_file_and_line(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Load(yaml)).Message);

    private void Load(string yaml) =>
        game.Runtime.Content.Load([ContentNode.Parse("ore.yaml", yaml)], GetType().Assembly);

    public sealed class Mine : Asset
    {
        public Vein first = null!;
        public Vein second = null!;
    }

    public class Vein : Asset
    {
        /// <summary>
        /// Without a default this field is required, and leaving it out gives `Vein lacks next`;
        /// `weights` starts empty and may be omitted.
        /// </summary>
        public Vein next = null!;
        public Dictionary<Vein, int> weights = [];
    }

    public sealed class RichVein : Vein;
}
