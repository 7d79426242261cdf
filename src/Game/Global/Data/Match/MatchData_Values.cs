/*
 * Copies the state of the whole level between the running game and one record. Clocks and switches
 * are written straight into the level state, while workers, stock, upgrades, objectives and the
 * pinned card go through calls that apply them. Specs are stored by id, and ForKnown turns the ids
 * back into specs on load, leaving out those the catalogue lacks. An exception on either path is
 * logged by the guard in MatchRecord and comes back as false.
 */
using System.Runtime.Serialization;

namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>What belongs to the level as a whole: clocks, switches, workers, stock, research and objectives.</summary>
public sealed class MatchData_Values : MatchRecord
{
    /// <summary>The peace that a returning player gets to look around.</summary>
    private const float CalmAfterLoading = 5;

    public string regionSpecId = "";
    public RegionDifficulty difficulty = RegionDifficulty.NORMAL;
    public float gameTime;
    public float tremorTime;
    public float calmTime;
    public bool allowTremors;
    public bool allowHeists;
    public bool allowSiegers;
    public bool allowFires;
    public bool showExpeditionButton;
    public bool showNewWorkerButton;
    public int workerCount;
    public Dictionary<string, int> resources = [];
    public List<string> hudResources = [];
    public Dictionary<string, int> upgradesUnlocked = [];
    public List<string> notificationsCompleted = [];

    /// <summary>The upgrade whose card is pinned to the research button, "" for none, and the level on the card.</summary>
    [OptionalField]
    public string pinnedUpgradeId = "";

    [OptionalField]
    public int pinnedUpgradeLevel;

    public bool Save() => Saving(() =>
    {
        LevelGameState state = Hub.State;
        regionSpecId = Hub.configRegionPack.regionSpec.id;
        difficulty = StateManager.Instance.difficulty;
        gameTime = state.gameTime;
        tremorTime = state.tremorTime;
        calmTime = state.calmTime;
        allowTremors = state.allowTremors;
        allowHeists = state.allowHeists;
        allowSiegers = state.allowSiegers;
        allowFires = state.allowFires;
        showExpeditionButton = state.showExpeditionButton;
        showNewWorkerButton = state.showNewWorkerButton;
        workerCount = Hub.workersLogic.GetTotalWorkerCount();
        // ToDictionary throws if two entries share an id, which fails the save rather than losing
        // one of the amounts.
        resources = state.resourceSet.GetAll().ToDictionary(held => held.ResourceSpec.id, held => held.Quantity);
        hudResources = state.hudResources.ConvertAll(resource => resource.id);
        upgradesUnlocked = state.upgradesUnlocked.ToDictionary(entry => entry.Key.id, entry => entry.Value);
        notificationsCompleted = [.. state.notificationsCompleted.Select(objective => objective.id)];
        (pinnedUpgradeId, pinnedUpgradeLevel) = Research.trackingUpgrade is { } pinned
            ? (pinned.upgradeSpec.id, pinned.level)
            : ("", 0);
        return true;
    });

    /// <summary>
    /// Values written before an exception stay in place, so a false result means a level that is
    /// only partly restored.
    /// </summary>
    public bool Load() => Loading(() =>
    {
        LevelGameState state = Hub.State;
        // The difficulty is held by the state manager, not by the level state like the values
        // below.
        StateManager.Instance.difficulty = difficulty;
        state.gameTime = gameTime;
        state.tremorTime = tremorTime;
        // A saved calm of 30 becomes 35. One of 99,998 stops at 100,000, the most that MatchLimits
        // accepts, so the match can be saved again.
        state.calmTime = MathF.Min(calmTime + CalmAfterLoading, MatchLimits.LongestCountdown);
        state.allowTremors = allowTremors;
        state.allowHeists = allowHeists;
        state.allowSiegers = allowSiegers;
        state.allowFires = allowFires;
        state.showExpeditionButton = showExpeditionButton;
        state.showNewWorkerButton = showNewWorkerButton;

        // One call brings them all, even past the cap, which the upgrades have not raised yet.
        Hub.workersLogic.AddNewWorkers(workerCount);
        // Walks the keys and looks the amount up by the spec's id, so an unknown resource is
        // skipped together with its amount.
        ForKnown(
            resources.Keys, Hub.resourceSpecs, resource => state.resourceSet.Add(resource, resources[resource.id]));
        ForKnown(hudResources, Hub.resourceSpecs, Hub.resourceLogic.AddToHudResources);
        ForKnown(
            upgradesUnlocked.Keys,
            Hub.upgradeSpecs,
            upgrade => Hub.upgradesLogic.UnlockUpgrade(upgrade, upgradesUnlocked[upgrade.id]));
        ForKnown(notificationsCompleted, Hub.notificationSpecs, state.CompleteNotification);
        // The single id is wrapped in a list to get the same lookup, so an id without an upgrade
        // pins nothing.
        ForKnown([pinnedUpgradeId], Hub.upgradeSpecs, upgrade => Research.Pin(upgrade, pinnedUpgradeLevel));
        return true;
    });

    /// <summary>
    /// Looked up again at each use, so both Save and Load need an active canvas with its upgrade
    /// panel.
    /// </summary>
    private static UpgradePanel Research => Hub.uiLogic.activeCanvas.upgradePanel;

    /// <summary>
    /// OfType drops the nulls that unknown ids give. ToList finishes every lookup before the first
    /// apply, so apply may change the collection that the ids came from.
    /// </summary>
    private static void ForKnown<T>(IEnumerable<string> ids, BaseSpecList<T> catalogue, Action<T> apply)
        where T : BaseSpec => ids.Select(catalogue.Get).OfType<T>().ToList().ForEach(apply);
}
