namespace Lanterndeep.Game.Level.UI.Expeditions;

/// <summary>How the expedition screens describe an item.</summary>
public static class ItemText
{
    /// <summary>Its name in bold over its figures; nothing for no item.</summary>
    public static string Describe(ItemSpec? item) =>
        item == null ? "" : Titled(item.GetLabel(), item.GetDescription(true));

    public static string Titled(string title, string body) => $"<b>{title}</b>\n{body}".Trim();
}
