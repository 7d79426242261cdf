namespace Lanterndeep.Game.Level.Structures.Forges;

/// <summary>A recipe. Its first product gives the materials and the time of a cycle.</summary>
public sealed class ForgeSpec : OptionSpec
{
    /// <summary>The kind of building that offers the recipe.</summary>
    public StructureSpec structureSpec = null!;

    public List<ResourceSpec> resourceSpecs = [];

    /// <summary>An item of the inventory that each cycle uses up.</summary>
    public ResourceSpec? required;

    /// <summary>Null for the recipe that makes nothing.</summary>
    public ResourceSpec? MainProduct => resourceSpecs.Count > 0 ? resourceSpecs[0] : null;

    /// <summary>Whether the inventory holds the item that the recipe asks for, if it asks for one.</summary>
    public bool CanProduce => required is null || Hub.State.resourceSet.GetQuantity(required) > 0;

    public override string GetLabel() => WithLevel(base.GetLabel());

    public override string GetDescription()
    {
        string text = WithLevel(base.GetDescription()) + "\n";
        if (MainProduct is { produceTime: not 0 } product)
        {
            string time = StatLines.Number(product.produceTime);
            text += $"\n<b>{Hub.configText.stats_productionTimeTran.GetText()}: {time}</b>";
        }

        if (required is not null)
        {
            string item = Hub.textLogic.GetEmojiChar(required.emojiName);
            text += $"\n<b>{Hub.configText.resource_requiresTran.GetText()}: 1{item}</b>";
        }

        return text.Trim();
    }

    private string WithLevel(string text) => MainProduct?.FillLevel(text) ?? text;
}
