namespace Lanterndeep.Engine.Content;

/// <summary>A type that reads itself from data, because it has a shorter form than a mapping of its fields.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <summary>The assets that it refers to exist by now, but their fields may not be set yet.</summary>
    static abstract TSelf Read(ContentNode node);
}
