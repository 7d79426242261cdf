namespace Lanterndeep.Engine.Animation;

/// <summary><c>Mood = 2</c> for an integer, <c>Active</c> or <c>not Active</c> for a flag.</summary>
public sealed record StateCondition(string Parameter, int Value) : IContentValue<StateCondition>
{
    public static StateCondition Read(ContentNode node) => node.Text.Split(' ') switch
    {
        [var flag] when !flag.Contains('=') => new(flag, 1),
        ["not", var flag] => new(flag, 0),
        [var name, "=", var number] when int.TryParse(number, out int value) => new(name, value),
        _ => throw node.Error($"expected 'Name', 'not Name' or 'Name = number', not '{node.Text}'"),
    };
}
