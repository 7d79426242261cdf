/*
 * Finds content that nothing uses by first using everything and then listing what was left
 * untouched. BuildEverything starts the game, opens each scene and lets TemplateBuilder follow all
 * that can be reached; the runtime's own records of use then supply the answer.
 */
using System.Text.RegularExpressions;

namespace Lanterndeep.Game.Tests.Content;

/// <summary>That the content holds nothing that the game never asks for, and lacks nothing that it does.</summary>
public sealed partial class UsageChecks : IDisposable
{
    private readonly GameDriver game = new();

    [GeneratedRegex("<icon=([^>]+)>")]
    private static partial Regex InlineIcon { get; }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySpriteSoundTextAndTemplateThatIsNamedExistsAndEachThatExistsIsNamed()
    {
        BuildEverything();

        ContentLibrary content = game.Runtime.Content;
        // Must come after BuildEverything, since before it the records would list nearly
        // everything as unused. A Composition is judged by its Clip, not by itself.
        string[] unused =
        [
            .. game.Runtime.Sprites.UnusedIds.Select(id => $"sprite {id}"),
            .. content.UnusedTemplates.Select(id => $"template {id}"),
            .. Assets.All<Asset>()
                .Where(asset => asset is Translation or BaseAudioElement or ParticleSpec or AnimatorSpec or Composition)
                .Where(asset => !content.IsUsed(asset is Composition composition ? composition.Clip : asset))
                .Select(asset => $"{asset.GetType().Name} {asset.id}"),
        ];
        Assert.True(unused.Length == 0, $"Nothing uses:\n{string.Join('\n', unused)}");
    }

    /// <summary>Asking for what does not exist throws.</summary>
    private void BuildEverything()
    {
        var templates = new TemplateBuilder();
        GameSetup.Start(game.Runtime);
        foreach (string scene in game.Runtime.Scenes.Names)
        {
            game.Open(scene);
            templates.BuildAllFrom(game.Runtime.Scenes.Root);
        }

        // As a list, the assets are an ICollection, which PartsOf goes through item by item.
        templates.BuildAllFrom(Assets.All<Asset>().ToList());
        // Icons named inside a text are reached by no field, so they are asked for by hand:
        // "<icon=coin>" asks for the sprite "coin".
        foreach (string icon in Assets.All<Translation>()
            .SelectMany(text => InlineIcon.Matches(text.GetText()), (_, match) => match.Groups[1].Value))
        {
            Assets.Get<Sprite>(icon);
        }
    }
}
