/*
 * Starts a game at an expedition site with 9 supply and 2 tools in stock, and gives derived tests
 * the steps that many of them share. SetOut opens the site's screen itself and then leaves on a
 * short trip, so it is called while the screen is closed. GiveUp builds on Back. OpenScreen and
 * Back let the game settle after their input, so that what a test reads next already shows the
 * result. Dispose ends the game that the constructor began.
 */
namespace Lanterndeep.Game.Tests.Level.Expeditions;

/// <summary>A forest colony at its first site, stocked for a trip.</summary>
public abstract class TripFixture : IDisposable
{
    protected TripFixture()
    {
        Site = Game.StartAtSite();
        Game.Stock(("supply", 9), ("tool", 2));
        Player = new TripPlayer(Game, control => Game.Click(Game.ScreenPointOf(control)));
    }

    protected static LevelHub Hub => LevelHub.Instance;

    protected GameDriver Game { get; } = new();

    protected Expedition Site { get; }

    protected TripPlayer Player { get; }

    protected ExpeditionPanel Panel => Player.Screen;

    protected ExpeditionMapData Trip => Player.Trip;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int InStock(string id) => Hub.State.resourceSet.GetQuantity(Hub.resourceSpecs.Get(id));

    /// <summary>
    /// Everything that the colony owns and a trip could bring back, in a form that reads well when it differs.
    /// </summary>
    protected static string[] Belongings() =>
    [
        .. Hub.resourceSpecs.GetList()
            .Where(spec => spec.keepAfterExpedition && InStock(spec.id) > 0)
            .Select(spec => $"{spec.id} {InStock(spec.id)}"),
        $"workers {Hub.workersLogic.fieldWorkers.Count} of {Hub.workersLogic.GetTotalWorkerCount()}",
    ];

    protected int Carried(string id) => Trip.resources.GetQuantity(Hub.resourceSpecs.Get(id));

    protected void OpenScreen()
    {
        Site.Press();
        Game.Settle();
    }

    protected void SetOut()
    {
        OpenScreen();
        Player.SetOut(ExpeditionSize.SHORT);
    }

    protected void Back()
    {
        Game.PressKey(Key.Escape);
        Game.Settle();
    }

    /// <summary>
    /// Escape brings up the question in the end panel, and the last input listener among its
    /// children is the answer clicked. The order of the children in that panel therefore matters
    /// here.
    /// </summary>
    protected void GiveUp()
    {
        Back();
        Game.ClickOn(Panel.endPanel.Node.GetAllInChildren<InputListener>()[^1]);
    }
}
