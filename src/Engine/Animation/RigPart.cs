namespace Lanterndeep.Engine.Animation;

/// <summary>A node that keyframes move. It writes only the channels that some track of the rig names.</summary>
internal sealed class RigPart(Node node)
{
    private const int Blendable = (int)Channel.Visible;

    /// <summary>By channel, the values that leave the part as it was built.</summary>
    private static readonly float[] Neutral = [0, 0, 0, 1, 1, 1, 1, 1, 1, 0];

    private readonly float[] pose = [.. Neutral];
    private readonly float[] blendStart = [.. Neutral];
    private readonly float restAngle = node.LocalAngle;
    private readonly Vector2 restScale = node.LocalScale;
    private readonly bool restVisible = node.ActiveSelf;
    private readonly ISpriteHolder? holder = node.Get<ISpriteHolder>();
    private readonly Sprite? restSprite = node.Get<ISpriteHolder>()?.Sprite;
    private Vector2 restPosition = node.LocalPosition;
    private Vector2 lastPosition = node.LocalPosition;
    private bool visible;
    private Sprite? sprite;
    private int drivenChannels;

    public Node Node => node;

    public bool IsTinted => Drives(Channel.Red) || Drives(Channel.Alpha) || Drives(Channel.Flash);

    public Color Tint => new(this[Channel.Red], this[Channel.Green], this[Channel.Blue], this[Channel.Alpha]);

    public float this[Channel channel] => pose[(int)channel];

    public void Drive(Channel channel) => drivenChannels |= 1 << (int)channel;

    public void BeginBlend() => pose.CopyTo(blendStart, 0);

    public void Rest()
    {
        Neutral.CopyTo(pose, 0);
        visible = restVisible;
        sprite = restSprite;
    }

    public void Set(Track track, float value)
    {
        switch (track.Channel)
        {
            case Channel.Visible:
                visible = value != 0;
                break;
            case Channel.Sprite:
                sprite = track.Sprites[(int)value];
                break;
            default:
                pose[(int)track.Channel] = value;
                break;
        }
    }

    /// <summary>Moves the node to its pose, or the given share of the way there from where the blend began.</summary>
    public void Apply(float blend)
    {
        if (blend < 1)
        {
            // A wheel that has turned many times should not unwind.
            blendStart[(int)Channel.Angle] =
                this[Channel.Angle] + MathUtil.DeltaAngle(this[Channel.Angle], blendStart[(int)Channel.Angle]);
            for (int i = 0; i < Blendable; i++)
            {
                pose[i] = float.Lerp(blendStart[i], pose[i], blend);
            }
        }

        // Whoever else shifts the node, as the anchors of an interface do, shifts its place of rest.
        restPosition += node.LocalPosition - lastPosition;
        node.LocalPosition = lastPosition = Merge(node.LocalPosition, restPosition + Pair(Channel.X), Channel.X);
        node.LocalScale = Merge(node.LocalScale, restScale * Pair(Channel.ScaleX), Channel.ScaleX);
        if (Drives(Channel.Angle))
        {
            node.LocalAngle = restAngle + this[Channel.Angle];
        }

        if (Drives(Channel.Sprite) && holder != null && holder.Sprite != sprite)
        {
            holder.Sprite = sprite;
        }

        if (Drives(Channel.Visible))
        {
            node.SetActive(visible);
        }
    }

    private bool Drives(Channel channel) => (drivenChannels & (1 << (int)channel)) != 0;

    private Vector2 Pair(Channel first) => new(this[first], this[first + 1]);

    private Vector2 Merge(Vector2 current, Vector2 posed, Channel first) =>
        new(Drives(first) ? posed.X : current.X, Drives(first + 1) ? posed.Y : current.Y);
}
