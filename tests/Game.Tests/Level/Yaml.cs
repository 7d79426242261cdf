namespace Lanterndeep.Game.Tests.Level;

/// <summary>Values written in a test as they would be in data.</summary>
internal static class Yaml
{
    public static T Read<T>(string yaml) => ContentNode.Parse("test.yaml", yaml).As<T>();

    public static string Describe(ResourceSet set) =>
        string.Join(", ", set.GetAll().Select(element => $"{element.ResourceSpec} {element.Quantity}"));
}
