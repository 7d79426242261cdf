namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Leads to the objective's cave by its shortcut, and there to the objective's target.</summary>
public class GuideStep_InsideAlert : GuideStep_Base
{
    protected override GuidePointer? NextPointer() =>
        ObjectiveTargets.FindCave(objective.cave) is not { } cave || IsDone(cave) ? null
        : Hub.cavesLogic.selectedCave != cave ? AtShortcut(cave, texts.shortcut)
        : PointInsideOrAtRuin(cave);

    /// <summary>The player's part is over, wherever they are, and the rest is up to the workers.</summary>
    protected virtual bool IsDone(Cave cave) => false;

    protected virtual GuidePointer? PointInside(Cave cave) =>
        GuidePointer.InWorld(ObjectiveTargets.FindInCave(objective, cave), spec.text);

    /// <summary>
    /// In an open panel of options: at the wanted option, and once that is selected, at the accept button.
    /// </summary>
    protected GuidePointer? PointAtOption<TSpec>(OptionPanel<TSpec> panel, TSpec? wanted)
        where TSpec : OptionSpec
    {
        if (panel.selectedSpec == wanted)
        {
            return GuidePointer.InPanel(panel.confirmButtonListener, texts.accept);
        }

        foreach (OptionButton button in panel.optionsButtons)
        {
            if (button.spec == wanted)
            {
                return GuidePointer.InPanel(button, texts.option);
            }
        }

        return null;
    }

    /// <summary>
    /// While the cave's reactor lies in ruins nothing else can be built there, so a lesson about anything else waits,
    /// and the guide shows the ruin, unless the ruin tells of itself, and the price of building it again.
    /// </summary>
    private GuidePointer? PointInsideOrAtRuin(Cave cave)
    {
        GuidePointer? inside = PointInside(cave);
        if (cave.data.reactor is not { built: false } ruin
            || !cave.ShowReactor(friendly: true)
            || inside?.Target == ruin.Node)
        {
            return inside;
        }

        BuildStructurePanel offer = Canvas.buildStructurePanel;
        return offer.IsOpen && offer.target == ruin ? AtBuyButton(offer)
            : ruin.IsTellingOfRuin ? null
            : GuidePointer.InWorld(ruin, texts.rebuildReactor);
    }
}
