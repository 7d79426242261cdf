namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// What a player does at an old door whose price the colony has: opens it. A price that is not there yet is the
/// shortages' to see to.
/// </summary>
public static class Doors
{
    public static Intent? Decide(Look look) =>
        look.Shows("Open the door") && look.Button("Open") is { } open && Prices.Read(look).All(price => price.IsMet)
            ? Intent.Press("open the door", open)
            : null;
}
