namespace Lanterndeep.Game.Level.Items;

/// <summary>
/// A resource with a use of its own. Unless its data says otherwise, it has that resource's look and texts.
/// </summary>
public abstract class ItemSpec : BaseSpec
{
    public Translation? labelTran;
    public Translation? descriptionTran;
    public Sprite? icon;

    /// <summary>What stands for it in the inventory. Empty entries and the enemy's gear have none.</summary>
    public ResourceSpec? resourceSpec;

    public virtual string GetLabel() => Fill(labelTran);

    /// <summary>Its story, or with <paramref name="full"/> its figures, if it has any.</summary>
    public virtual string GetDescription(bool full) => Fill(descriptionTran);

    protected override void OnLoaded()
    {
        labelTran ??= resourceSpec?.labelTran;
        descriptionTran ??= resourceSpec?.descriptionTran;
        icon ??= resourceSpec?.icon;
    }

    private string Fill(Translation? translation)
    {
        string text = translation?.GetText() ?? "";
        return resourceSpec?.FillLevel(text) ?? text;
    }
}
