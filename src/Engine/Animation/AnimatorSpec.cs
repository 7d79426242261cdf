namespace Lanterndeep.Engine.Animation;

/// <summary>
/// The states of an animator. It plays the first whose <c>when</c> holds, else the first that has neither <c>when</c>
/// nor <c>trigger</c>, else none. States loop unless they say otherwise. See <see cref="Keyframes"/> for the keys.
/// </summary>
/// <example><code>
/// AnimatorSpec[]:
///   golem:
///     states:
///       walk:
///         length: 0.5
///         keys: {body.y: 0 0.06 0 0.06 0, leftLeg.angle: -25 25 -25, rightLeg.angle: 25 -25 25}
///       tired: {when: AnimState = 3, length: 2, keys: {body.scaleY: 1 0.9 1, eyes.sprite: golem/eyes_shut}}
///       hit: {trigger: HitTrigger, length: 0.2, keys: {body.flash: 1 0}}
///       die: {trigger: DieTrigger, hold: true, keys: {body.angle: out 0 90, body.alpha: 0.5:1 1:0}}
/// </code></example>
public sealed class AnimatorSpec : Asset
{
    /// <summary>Runs on while the game is paused, and ignores its speed.</summary>
    public bool realTime;

    public Dictionary<string, AnimatorState> states = null!;

    /// <summary>The farthest that a key moves a part.</summary>
    internal float Travel { get; private set; }

    protected internal override void OnLoaded()
    {
        foreach ((string name, AnimatorState state) in states)
        {
            if (state.length <= 0 || (state.then != null && !states.ContainsKey(state.then)))
            {
                throw new ContentException($"state '{name}' of AnimatorSpec '{id}' has no length or an unknown 'then'");
            }
        }

        Travel = states.Values.SelectMany(state => state.keys.Tracks)
            .Where(track => track.Channel is Channel.X or Channel.Y)
            .SelectMany(track => track.Keys, (_, key) => MathF.Abs(key.Value))
            .DefaultIfEmpty()
            .Max();
    }
}
