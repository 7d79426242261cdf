namespace Lanterndeep.Engine.Objects;

/// <summary>The moments at which a component runs. The two that recur come first: they index its step slots.</summary>
internal enum Step
{
    Frame,
    AfterFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
