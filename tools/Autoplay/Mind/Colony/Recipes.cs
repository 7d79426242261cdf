using System.Text.RegularExpressions;

namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// What each good is made of, as the game writes a recipe wherever it shows one (an objective card, the help, the
/// material sheet): "1 (crystal) + 1 (iron) = 1 (research)", each good by its icon. The player remembers every recipe
/// it has read.
/// </summary>
public sealed partial class Recipes
{
    private readonly Dictionary<string, string[]> known = [];

    /// <summary>Reads the recipes that the frame shows.</summary>
    public void Learn(Look look)
    {
        foreach (Text text in look.Frame.Texts.Where(text => !text.InWorld && text.Value.Contains('=')))
        {
            foreach (Match recipe in Recipe().Matches(Colour().Replace(text.Value, "")))
            {
                known[recipe.Groups["made"].Value] = [.. Wants.GoodsIn(recipe.Groups["from"].Value)];
            }
        }
    }

    /// <summary>The goods that a good is made of, if its recipe has been read; none for a good that is mined.</summary>
    public IReadOnlyList<string>? Of(string good) => known.GetValueOrDefault(good);

    [GeneratedRegex(@"</?color[^>]*>")]
    private static partial Regex Colour();

    [GeneratedRegex(@"(?<from>(?:\d+\s*<icon=resources/\w+>\s*\+\s*)+\d+\s*<icon=resources/\w+>)\s*=\s*\d+\s*<icon=(?<made>resources/\w+)>")]
    private static partial Regex Recipe();
}
