/*
 * Carries a forge between the running level and its record. Save copies the marker's name, the ids
 * and the production state, then lets the base class add level, slots and runes. Load has the
 * marker build a forge of the saved kind first, since the base part needs a live structure to
 * write to.
 */
namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>A forge. The player built it, so loading builds it again on its marker.</summary>
public sealed class MatchData_Forge : MatchData_Structure
{
    public string forgeMarkerId = "";
    public string forgeSpecId = "";
    public bool producing;
    public float producingTime;
    public string holdingResourceSpecId = "";

    public bool Save(Forge? forge) => forge != null && Saving(() =>
    {
        forgeMarkerId = forge.forgeMarker.Node.Name;
        forgeSpecId = forge.forgeSpec.id;
        producing = forge.producing;
        producingTime = forge.productionTime;
        holdingResourceSpecId = forge.holding?.id ?? "";
        return base.Save(forge);
    });

    public bool Load(ForgeMarker? forgeMarker) => forgeMarker != null && Loading(() =>
    {
        // A kind of building that the game does not know is skipped, like every unknown id.
        if (Hub.structureSpecs.Get(structureSpecId) is not { } kind)
        {
            return true;
        }

        // An unknown id gives null here: the forge is then set to the empty spec and does not
        // produce, whatever the record says.
        ForgeSpec? recipe = Hub.forgeSpecs.Get(forgeSpecId);
        MatchLimits.Require(kind.structurePrefab != null, $"a forge marker holds a {structureSpecId}");
        MatchLimits.Require(
            recipe == null || recipe == Hub.forgeSpecs.empty || recipe.structureSpec == kind,
            $"a {structureSpecId} makes {forgeSpecId}");
        // Built only after both checks, so a record they reject leaves the marker without a new
        // forge.
        Forge forge = forgeMarker.BuildForge(kind);
        bool whole = base.Load(forge);
        forge.ChangeForge(recipe ?? Hub.forgeSpecs.empty);
        forge.producing = producing && recipe != null;
        forge.productionTime = producingTime;
        forge.holding = Hub.resourceSpecs.Get(holdingResourceSpecId);
        LoadBoost(forge);
        return whole;
    });
}
