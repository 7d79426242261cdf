namespace Lanterndeep.Engine.Content;

/// <summary>
/// Broken content. The message is meant for whoever edits it, and names file and line where there are any.
/// </summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long line, string problem)
        : this($"{file}:{line}: {problem}")
    {
        HasPlace = true;
    }

    internal bool HasPlace { get; }
}
