namespace Lanterndeep.Game.Level.UI.Inventory;

/// <summary>One row of the material sheet: a resource, or the wall, and its materials.</summary>
public sealed class MaterialSheetElement : Component
{
    /// <summary>None on the wall's row.</summary>
    public ResourceSpec? resourceSpec;
    public Label resourceName = null!;

    /// <summary>Says where a resource without materials comes from.</summary>
    public Node expeditionText = null!;
    public ResourceBoardPanel resourceBoard = null!;

    // At every showing, so that the marks of what is being produced are those of the moment.
    protected override void OnEnable()
    {
        if (resourceSpec == null)
        {
            Fill(Hub.configText.misc_wallNameTran.GetText(), Hub.configLevel.tileParams.wallMaterials);
        }
        else if (resourceSpec.upgradeSpec?.regionFlags > Hub.configRegionPack.regionSpec.regionFlag)
        {
            Node.SetActive(false);
        }
        else
        {
            Fill(resourceSpec.GetLabel(), resourceSpec.materials);
        }
    }

    private void Fill(string name, ResourceSet? materials)
    {
        bool hasMaterials = materials != null && materials.HasSomething();
        resourceName.Text = name;
        resourceBoard.SetMaterials("", materials);
        resourceBoard.Node.SetActive(hasMaterials);
        expeditionText.SetActive(!hasMaterials);
    }
}
