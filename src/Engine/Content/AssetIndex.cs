/*
 * Files an asset that has an id twice, under the bare id and under "scope/id", so that Find serves
 * either spelling with one lookup. Add compares exact types when it refuses a duplicate, while
 * Find accepts any type that fits.
 */
namespace Lanterndeep.Engine.Content;

/// <summary>Finds assets by type and id. An asset's scope is the id of the top-level entry that defines it.</summary>
internal sealed class AssetIndex
{
    private readonly Dictionary<string, List<(Asset Asset, string Scope)>> byId = [];

    public List<Asset> All { get; } = [];

    public void Add(Asset asset, string scope)
    {
        All.Add(asset);
        // An asset without an id is listed in All, but Find cannot reach it.
        if (asset.id == "")
        {
            return;
        }

        if (Named(asset.id).Exists(other => other.Scope == scope && other.Asset.GetType() == asset.GetType()))
        {
            throw new ContentException($"{asset.GetType().Name} '{asset.id}' is defined twice");
        }

        Named(asset.id).Add((asset, scope));
        Named($"{scope}/{asset.id}").Add((asset, scope));
    }

    public Asset? Find(Type type, string id, string scope)
    {
        var fitting = byId.GetValueOrDefault(id)?.FindAll(entry => type.IsInstanceOfType(entry.Asset)) ?? [];
        // With "cave_1" in both "forest" and "swamp", a lookup from "forest" gets its own; one
        // from a third scope throws and names both.
        if (fitting.Count > 1 && fitting.FindAll(entry => entry.Scope == scope) is [var near])
        {
            return near.Asset;
        }

        return fitting switch
        {
            [] => null,
            [var only] => only.Asset,
            _ => throw new ContentException(
                $"'{id}' is ambiguous: write {string.Join(" or ", fitting.Select(entry => $"{entry.Scope}/{id}"))}"),
        };
    }

    private List<(Asset Asset, string Scope)> Named(string id) =>
        byId.TryGetValue(id, out var entries) ? entries : byId[id] = [];
}
