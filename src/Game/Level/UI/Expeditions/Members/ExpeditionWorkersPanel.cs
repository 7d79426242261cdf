/*
 * Deals the party's members out to the panels in order, hiding panels beyond the party's size.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Members;

/// <summary>The panels of the party's members.</summary>
public sealed class ExpeditionWorkersPanel : Component
{
    public List<ExpeditionWorkerPanel> workerPanels = [];

    public void Init(List<ExpeditionUnitData> unitsData)
    {
        foreach ((int i, ExpeditionWorkerPanel panel) in workerPanels.Index())
        {
            if (i < unitsData.Count)
            {
                // Init comes before activation, as the panel's frame update needs its member.
                panel.Init(unitsData[i]);
            }

            panel.Node.SetActive(i < unitsData.Count);
        }
    }
}
