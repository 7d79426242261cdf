namespace Lanterndeep.Engine.Content;

/// <summary>A piece of data with an identity: it is defined once, and others refer to it by its id.</summary>
public abstract class Asset
{
    /// <summary>The key under which the asset is defined, unless its data gives another.</summary>
    public string id = "";

    public override string ToString() => id;

    /// <summary>Runs once all content is bound.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
