namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>What a room asks, gives and takes, and how hard it is.</summary>
public sealed class ExpeditionRoomValuesSpec : BaseSpec
{
    /// <summary>A background and a foreground of the room's own, in place of the site's.</summary>
    public Sprite? backImage1;
    public Sprite? backImage2;
    public ExpeditionDesicionSliderMovement sliderMovement = ExpeditionDesicionSliderMovement.sideToSide;
    public ExpeditionDesicionSliderShape sliderShape;

    /// <summary>The number of winning windows.</summary>
    public int sliderSections = 1;

    /// <summary>In bar lengths a second.</summary>
    public float sliderSpeed = 1;
    public int toolsNeeded;

    /// <summary>The chance, as a fraction, of winning with neither slider nor tool.</summary>
    public float winPercent;
    public ResourceRandomSet price = new();
    public ResourceRandomSet reward = new();
    public ResourceRandomSet penalty = new();
    public List<ExpeditionRoomStoreOptions> storeOptions = [];

    public float SliderSpeed => sliderSpeed * Difficulty.expedition_sliderFactor.Get();

    public float WinPercent => winPercent / Difficulty.expedition_probabilityFactor.Get();

    private static DifficultyParams Difficulty => Hub.configLevel.difficultyParams;
}
