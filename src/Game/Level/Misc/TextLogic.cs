using System.Text.RegularExpressions;

namespace Lanterndeep.Game.Level.Misc;

/// <summary>Writes recipes and costs with inline pictures, and fills the placeholders of help texts.</summary>
public sealed class TextLogic : Component
{
    private static readonly Regex Placeholder = new(@"\{([em])_(\w+)\}");

    /// <summary>The inline pictures for a name, or for several joined by commas. Unknown names give nothing.</summary>
    public string GetEmojiChar(string emojiName) => string.Concat(emojiName.Split(',').Select(Glyph));

    /// <summary>A recipe, as in "1(iron) + 1(wood) = 1(ammo)".</summary>
    public string GetMaterialsNeededText(ResourceSpec? resourceSpec)
    {
        if (resourceSpec == null)
        {
            return "";
        }

        IEnumerable<string> materials = resourceSpec.materials.GetAll()
            .Where(material => material.Quantity > 0)
            .Select(material => $"{material.Quantity}{GetEmojiChar(material.ResourceSpec.emojiName)}");
        return $"{string.Join(" + ", materials)} = 1{GetEmojiChar(resourceSpec.emojiName)}";
    }

    /// <summary>Replaces each "{e_name}" by a picture and each "{m_name}" by a recipe or a cost.</summary>
    public string FillHelpText(string s) =>
        Placeholder.Replace(s, match => Expand(match.Groups[1].Value, match.Groups[2].Value) ?? match.Value);

    /// <summary>Says why a resource may be slow to come, or nothing when all is well.</summary>
    public string GetResourceProducingText(
        ResourceSpec? resourceSpec, bool checkProducing, int producing, Cave? checkCave)
    {
        ConfigText texts = Hub.configText;
        if (resourceSpec == null || resourceSpec == Hub.resourceSpecs.worker)
        {
            return "";
        }

        if (resourceSpec.production == ResourceProduction.none)
        {
            return texts.resource_expeditionsTran.GetText();
        }

        bool mined = resourceSpec.production == ResourceProduction.mined;
        Translation madeIn = resourceSpec.production == ResourceProduction.combined
            ? texts.resource_producedOnWarehouseTran
            : texts.resource_producedOnForgeTran;
        return producing switch
        {
            _ when !checkProducing => "",
            ProducedIn.NoCave when mined => texts.resource_minedNotTran.GetText(),
            ProducedIn.NoCave => $"{texts.resource_producingNotTran.GetText()}\n{madeIn.GetText()}",
            ProducedIn.OtherCave when checkCave != null =>
                (mined ? texts.resource_minedOtherTran : texts.resource_producingOtherTran).GetText(),
            _ => "",
        };
    }

    /// <summary>A line to append to a tooltip when materials are made nowhere, or only in another cave.</summary>
    public string GetMaterialsWarning(int producing) => producing switch
    {
        ProducedIn.NoCave => $"\n{Hub.configText.resource_materialsMissingTran.GetText()}",
        ProducedIn.OtherCave => $"\n{Hub.configText.resource_materialsOtherTran.GetText()}",
        _ => "",
    };

    private static ResourceSpec? FindResource(string emojiName) =>
        Hub.resourceSpecs.GetList().Find(resource => resource.emojiName == emojiName);

    private static string Glyph(string name)
    {
        Sprite? sprite = Hub.configText.spriteAsset.GetValueOrDefault(name) ?? FindResource(name)?.icon;
        return sprite == null ? "" : RichText.Icon(sprite.Id);
    }

    private static ResourceSet? FindCost(string name) => name switch
    {
        "Wall" => Hub.configLevel.tileParams.wallMaterials,
        "Turret" => Hub.structureSpecs.turret.buildCost,
        "Forge" => Hub.structureSpecs.forgeSteel.buildCost,
        "Reactor" => Hub.structureSpecs.reactor.buildCost,
        "Farm" => Hub.structureSpecs.farmFlower.buildCost,
        "Smith" => Hub.structureSpecs.smithPotions.buildCost,
        _ => null,
    };

    private string? Expand(string kind, string name) => (kind, FindResource(name)) switch
    {
        ("m", { } resource) => GetMaterialsNeededText(resource),
        ("m", null) => FindCost(name)?.GetResourceString(),
        (_, not null) => GetEmojiChar(name),
        _ => name == "Plus" ? GetEmojiChar(Hub.configText.emoji_plusSign) : null,
    };
}
