using Lanterndeep.Autoplay.Mind.Colony;

namespace Lanterndeep.Autoplay.Mind;

/// <summary>What the player does on seeing each screen, the first habit that applies winning.</summary>
public sealed class Habits(Errand errand)
{
    private readonly Shortages shortages = new();
    private readonly Lore.Research research = new();
    private readonly Lore.Expeditions expeditions = new();
    private readonly Defence.Defender defender = new(errand.Difficulty == "Hard", errand.Defends);
    private readonly Storerooms storerooms = new();
    private readonly Beacons beacons = new();
    private readonly Forges forges = new();
    private readonly Assault assault = new();
    private readonly Doors doors = new();
    private readonly Eggs eggs = new();

    private readonly WallGoods wallGoods = new();

    public Intent? Decide(Look look)
    {
        wallGoods.Notice(look, storerooms);
        forges.Notice(look);
        if (research.Lacking(look.Time) is { } lacking)
        {
            storerooms.AskMadeOf(lacking, look.Time);
        }

        return Choose(look);
    }

    private Intent? Choose(Look look) =>
        errand.Continue && look.Shows("Gallery") && look.Button("Continue") is { } resume
            ? Intent.Press("continue the saved match", resume)
        : look.Shows("Gallery") && look.Button("Play") is { } play ? Intent.Press("play", play)
        : look.Button(errand.Difficulty) is { } difficulty ? ChooseDifficulty(look, difficulty)
        : look.Shows("Choose a region") && look.Button(errand.Region) is { } region
            ? Intent.Press($"look at {errand.Region}", region)
        : assault.Decide(look) is { } march ? march
        : expeditions.Decide(look) is { } trip ? trip
        : defender.Decide(look, storerooms) is { } defend ? defend
        : storerooms.Decide(look, research.LackedNow) is { } room ? room
        : eggs.Decide(look, storerooms) is { } egg ? egg
        : forges.Decide(look, storerooms.Unmade(look), assault.Lacking(look.Time)) is { } forge ? forge
        : !shortages.KeepsFromTree(look) && !defender.SavesForBigTurret && research.Decide(look) is { } study ? study
        : shortages.Decide(look) is { } shortage ? shortage
        : doors.Decide(look) is { } door ? door
        : Workers.Decide(look) is { } worker ? worker
        : !storerooms.IsMakingRoom && !wallGoods.IsWatching(look) && beacons.Decide(look) is { } beacon ? beacon
        : NewCaves.Decide(look) is { } cave ? cave
        : forges.WantsRoom(look.Time) && NewCaves.Explore(look) is { } roomy ? roomy
        : defender.Watch(look) is { } watch ? Guide.KeepUp(look) ?? watch
        : shortages.IsWaiting(look) || research.IsWaiting(look) || expeditions.IsWaiting(look) || defender.IsWaiting(look)
            ? Guide.KeepUp(look)
        : Guide.Follow(look) ?? LeavePage(look);

    /// <summary>How long a page over the whole screen may stay open with nothing on it to do.</summary>
    private const double PageSeconds = 5;

    /// <summary>Since when a page over the whole screen has been open with nothing on it to do.</summary>
    private double? pageSince;

    /// <summary>
    /// Closes a page over the whole screen, such as the inventory that the guide opened, once nothing on it is to be
    /// done: the colony goes on behind it.
    /// </summary>
    private Intent? LeavePage(Look look)
    {
        if (!look.PicturesNamed("ui/backdrop").Any())
        {
            pageSince = null;
            return null;
        }

        pageSince ??= look.Time;
        if (look.Time - pageSince < PageSeconds)
        {
            return null;
        }

        pageSince = null;
        return Intent.Close(look, "close the page, with nothing on it to do");
    }

    private Intent? ChooseDifficulty(Look look, Control difficulty) =>
        !difficulty.Has(ControlState.Selected) ? Intent.Press($"choose {errand.Difficulty}", difficulty)
        : look.Button("Play") is { } play ? Intent.Press($"play {errand.Region} on {errand.Difficulty}", play)
        : null;
}
