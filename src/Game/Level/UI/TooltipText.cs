namespace Lanterndeep.Game.Level.UI;

/// <summary>Pieces of the level's text tooltips.</summary>
public static class TooltipText
{
    public static void FillText(this TooltipVisual tooltip, string text) =>
        ((TooltipVisualLabel)tooltip).FillTooltip(text);

    /// <summary>The text with a further line, if that line says anything.</summary>
    public static string Lines(string text, string next) => next.Length == 0 ? text : $"{text}\n{next}";

    /// <summary>What is wrong with a recipe's materials, given where the scarcest of them is produced.</summary>
    public static string Materials(int producing) => producing switch
    {
        ProducedIn.NoCave => LevelHub.Instance.configText.resource_materialsMissingTran.GetText(),
        ProducedIn.OtherCave => LevelHub.Instance.configText.resource_materialsOtherTran.GetText(),
        _ => "",
    };
}
