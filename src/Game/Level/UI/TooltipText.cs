namespace Lanterndeep.Game.Level.UI;

/// <summary>Pieces of the level's tooltips and descriptions.</summary>
public static class TooltipText
{
    public static void FillText(this TooltipVisual tooltip, string text) =>
        ((TooltipVisualLabel)tooltip).FillTooltip(text);

    /// <summary>A title in bold, over a text if there is one.</summary>
    public static string Titled(string title, string body = "") => Lines($"<b>{title}</b>", body);

    /// <summary>An item's name over its figures; nothing for no item.</summary>
    public static string Describe(ItemSpec? item) =>
        item == null ? "" : Titled(item.GetLabel(), item.GetDescription(full: true));

    /// <summary>A name over what is wrong with a resource's production, as seen from a cave.</summary>
    public static string Production(string title, ResourceSpec? resource, Cave? cave = null)
    {
        int producing = Hub.cavesLogic.IsProducingResource(resource, cave);
        return Titled(title, Hub.textLogic.GetResourceProducingText(resource, true, producing, cave));
    }

    /// <summary>The text with a further line, if that line says anything.</summary>
    public static string Lines(string text, string next) => next.Length == 0 ? text : $"{text}\n{next}";

    /// <summary>What is wrong with a recipe's materials, given where the scarcest of them is produced.</summary>
    public static string Materials(int producing) => producing switch
    {
        ProducedIn.NoCave => Hub.configText.resource_materialsMissingTran.GetText(),
        ProducedIn.OtherCave => Hub.configText.resource_materialsOtherTran.GetText(),
        _ => "",
    };
}
