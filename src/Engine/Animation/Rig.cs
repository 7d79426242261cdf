/*
 * Looks up the node of each track once, then poses those nodes on demand. All animations share one
 * RigPart per node, so Pose can send back to rest what another animation had moved. Its order
 * matters: Rest clears the values, Set fills in those of this animation, Apply blends and writes
 * them, and the tints are read after that because they must be the blended ones.
 */
namespace Lanterndeep.Engine.Animation;

/// <summary>The nodes of one figure, bound to the keyframes that may pose them.</summary>
internal sealed class Rig
{
    private readonly List<RigPart> parts = [];
    /// <summary>
    /// Runs parallel to the animation's Tracks; null marks a track whose node was not found.
    /// </summary>
    private readonly Dictionary<Keyframes, RigPart?[]> partOfTrack = [];
    private readonly List<(ITintable Target, RigPart[] Parts)> tinted = [];

    public Rig(Node root, IEnumerable<Keyframes> animations)
    {
        foreach (Keyframes animation in animations)
        {
            partOfTrack[animation] = Array.ConvertAll(animation.Tracks, track => Bind(root, track));
        }

        // Has to follow the binding above, which decides whether a part is tinted. The pairs are
        // then turned round, from the targets below each part to the parts above each target, so
        // that a target gets one combined tint.
        var tintingParts = parts.Where(part => part.IsTinted)
            .SelectMany(part => part.Node.GetAllInChildren<ITintable>(true), (part, target) => (part, target))
            .GroupBy(pair => pair.target, pair => pair.part);
        tinted.AddRange(tintingParts.Select(group => (group.Key, group.ToArray())));
    }

    /// <summary>Takes the present pose as the one from which <see cref="Pose"/> blends.</summary>
    public void BeginBlend() => parts.ForEach(static part => part.BeginBlend());

    /// <summary>Poses the figure at a moment of an animation. What that does not move goes back to rest.</summary>
    public void Pose(Keyframes animation, float seconds, float length, float blend = 1)
    {
        foreach (RigPart part in parts)
        {
            part.Rest();
        }

        // An animation that the constructor was not given has no targets, which leaves the whole
        // figure at rest.
        RigPart?[] targets = partOfTrack.GetValueOrDefault(animation, []);
        for (int i = 0; i < targets.Length; i++)
        {
            Track track = animation.Tracks[i];
            targets[i]?.Set(track, track.Sample(seconds, length));
        }

        foreach (RigPart part in parts)
        {
            part.Apply(blend);
        }

        foreach ((ITintable target, RigPart[] above) in tinted)
        {
            // Tints multiply, while the strongest flash wins: 0.3 and 0.8 give 0.8.
            Color tint = Color.White;
            float flash = 0;
            foreach (RigPart part in above)
            {
                tint *= part.Tint;
                flash = MathF.Max(flash, part[Channel.Flash]);
            }

            target.SetTint(tint, flash);
        }
    }

    private RigPart? Bind(Node root, Track track)
    {
        if ((track.Part == "" ? root : root.Find(track.Part)) is not { } node)
        {
            if (!track.IsOptional)
            {
                Log.Error($"{root.Path} has no part '{track.Part}' to animate.");
            }

            return null;
        }

        // Tracks for the same node, such as body.x and body.y, must end in one part, or two would
        // write to it in turn.
        RigPart? part = parts.Find(known => ReferenceEquals(known.Node, node));
        if (part == null)
        {
            parts.Add(part = new RigPart(node));
        }

        part.Drive(track.Channel);
        return part;
    }
}
