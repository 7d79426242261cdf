/*
 * Counts how much of one resource to take, without touching the stock itself. Init sets the
 * bounds, and each change passes through UpdateCurrent, which clamps the amount and rewrites both
 * labels.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>How much of one resource the party takes along.</summary>
public sealed class ExpeditionStartInventoryCounter : Component
{
    public int current;
    public Label currentText = null!;
    public Label availableText = null!;

    private int max;
    private int available;
    private int required;

    public bool HasRequired => current >= required;

    public void Init(int limit, int inStock, int minimum)
    {
        (max, available, required) = (limit, inStock, minimum);
        PressMax();
    }

    public void PressMax() => UpdateCurrent(max);

    public void PressAdd(int dir) => UpdateCurrent(current + dir);

    private static string Fill(Translation text, int count) => text.GetText().Replace("{v0}", $"{count}");

    private void UpdateCurrent(int wanted)
    {
        // With a limit of 20 and 12 in stock, PressMax gives 12, shown as 12/20. Limit and stock
        // must not be negative, or Clamp throws.
        current = Math.Clamp(wanted, 0, Math.Min(max, available));
        currentText.Text = $"{current}/{max}";
        availableText.Text = Fill(Hub.configText.expedition_countAvailableTran, available);
        if (!HasRequired)
        {
            string warning = Fill(Hub.configText.expedition_countRequiredTran, required);
            // The label was rewritten just above, so warnings do not pile up.
            availableText.Text += $"\n<color=red>({warning})</color>";
        }
    }
}
