namespace Lanterndeep.Base.Spec;

/// <summary>An authored piece of game data. Specs are compared by identity, and saves refer to them by id.</summary>
public class BaseSpec : Asset
{
    public string Id => id;

    public void SetId(string id) => this.id = id;
}
