namespace Lanterndeep.Engine.Animation;

/// <summary>
/// How named nodes move over time. Each line is <c>part.channel: keys</c>; without a part it is the animated node
/// itself, and <c>part?</c> may be missing.
/// <code>
/// body.y: 0 0.06 0                  # values spread evenly over the length
/// arm.angle: 0:0 0.1:-60 0.5:0      # or each at its second
/// gear.angle: linear 0 360          # smooth (the default), linear, in, out, back or step, for the keys that follow
/// body.color: "#ff8080 #ffffff"
/// eyes.sprite: worker/eyes_happy
/// </code>
/// <c>x</c>, <c>y</c> and <c>angle</c> add to the pose that the part was built in; <c>scale</c>, <c>scaleX</c> and
/// <c>scaleY</c> multiply it. <c>color</c> and <c>alpha</c> multiply the colours of the part and all below it, and
/// <c>flash</c> (0 to 1) brightens them. <c>visible</c> (0 or 1) switches the node and <c>sprite</c> swaps its
/// picture. Where the game or a row, column or grid places a node, animate a child of it instead.
/// </summary>
public sealed class Keyframes : IContentValue<Keyframes>
{
    private Keyframes(Track[] tracks) => Tracks = tracks;

    public static Keyframes None { get; } = new([]);

    internal Track[] Tracks { get; }

    public static Keyframes Read(ContentNode node) =>
        new([.. node.Entries.SelectMany(line => TrackReader.Read(line.Key, line.Value))]);
}
