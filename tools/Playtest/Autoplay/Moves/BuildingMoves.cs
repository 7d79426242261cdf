/*
 * Carries out building orders as records, each of which hands its description to Move and drives
 * an Operator in Perform. Every order opens the panel of one thing in a cave and then presses or
 * chooses there in the order the game asks for. The steps are joined by &&, so the first that
 * fails ends the order with false, and nothing here takes back the steps before it.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves;

/// <summary>Gives an area its task.</summary>
public sealed record SetTask(Area Area, AreaTaskSpec Task)
    : Move($"make {Task.id} on {Area.tiles.Count} tiles in {Area.cave.caveSpec.id}")
{
    /// <summary>
    /// The marker is taken to exist: an area without one throws here instead of returning false.
    /// </summary>
    public override bool Perform(Operator player) =>
        player.Open(Area.cave, Area.marker!.inputListener, Canvas.areaTasksPanel)
        && player.Choose(Canvas.areaTasksPanel, Task);
}

/// <summary>Pays for a door.</summary>
public sealed record OpenDoor(Door Door) : Move($"open the door of {Door.cave.caveSpec.id}")
{
    public override bool Perform(Operator player) =>
        player.Open(Door.cave, Door.inputListener, Canvas.buildDoorPanel)
        && player.Press(Canvas.buildDoorPanel.confirmInputListener);
}

/// <summary>Builds a turret or a reactor, and leaves the choice of its load open.</summary>
public sealed record BuildStructure(ArmedStructure Structure)
    : Move($"build {Structure.Node.Name} in {Structure.cave.caveSpec.id}")
{
    /// <summary>
    /// Reading built at the end makes the order fail when the confirm button was pressed but the
    /// structure still does not stand.
    /// </summary>
    public override bool Perform(Operator player) =>
        player.Open(Structure.cave, Structure.inputListener, Canvas.buildStructurePanel)
        && player.Press(Canvas.buildStructurePanel.confirmInputListener)
        && Structure.built;
}

/// <summary>Builds a forge for a recipe.</summary>
public sealed record BuildForge(ForgeMarker Marker, ForgeSpec Recipe)
    : Move($"build {Recipe.structureSpec.id} in {Marker.cave.caveSpec.id}")
{
    /// <summary>
    /// The second choice relies on the forge panel being reachable once the structure is chosen, as
    /// nothing here opens it.
    /// </summary>
    public override bool Perform(Operator player) =>
        player.Open(Marker.cave, Marker.inputListener, Canvas.buildForgePanel)
        && player.Choose(Canvas.buildForgePanel, Recipe.structureSpec)
        && player.Choose(Canvas.forgePanel, Recipe);
}

/// <summary>Takes a forge down, to free its marker.</summary>
public sealed record DemolishForge(Forge Forge) : Move($"demolish {Forge.structureSpec.id} in {Forge.cave.caveSpec.id}")
{
    /// <summary>
    /// The order matters: the confirmation belongs to the demolition asked for one press earlier.
    /// </summary>
    public override bool Perform(Operator player) =>
        player.Open(Forge.cave, Forge.inputListener, Canvas.forgePanel)
        && player.Press(Canvas.forgePanel, Canvas.forgePanel.DemolishForge)
        && player.Press(Canvas.forgePanel, Canvas.forgePanel.ConfirmDemolishForge);
}

/// <summary>Chooses a structure's ammunition, fuel or recipe.</summary>
public sealed record SetChoice(Structure Structure, OptionSpec Choice)
    : Move($"set {Structure.Node.Name} in {Structure.cave.caveSpec.id} to {Choice.id}")
{
    /// <summary>
    /// Ammunition and fuel are told apart by type, and whatever remains is cast to ForgeSpec.
    /// </summary>
    public override bool Perform(Operator player) => Choice switch
    {
        TurretSpec ammunition => Choose(player, Canvas.turretPanel, ammunition),
        ReactorSpec fuel => Choose(player, Canvas.reactorPanel, fuel),
        _ => Choose(player, Canvas.forgePanel, (ForgeSpec)Choice),
    };

    /// <summary>
    /// TSpec ties the panel to its own kind of option, so a turret's panel cannot be handed a
    /// reactor's fuel.
    /// </summary>
    private bool Choose<TSpec>(Operator player, OptionPanel<TSpec> panel, TSpec spec)
        where TSpec : OptionSpec =>
        player.Open(Structure.cave, Structure.inputListener, panel) && player.Choose(panel, spec);
}

/// <summary>Puts a rune into a slot of a turret or a reactor, buying the slot if need be.</summary>
public sealed record FitRune(ArmedStructure Structure, int Slot, RuneSpec Rune)
    : Move($"fit {Rune.id} to {Structure.Node.Name} in {Structure.cave.caveSpec.id}")
{
    public override bool Perform(Operator player)
    {
        (LevelPanel panel, RuneSlotPanel slots) = Structure is Turret
            ? (Canvas.turretPanel, Canvas.turretPanel.runeSlotPanel)
            : ((LevelPanel)Canvas.reactorPanel, Canvas.reactorPanel.runeSlotPanel);
        (RuneUpgradePanel shop, RunePanel runes) = (slots.runeUpgradePanel, slots.runePanel);
        // A slot below the level is already owned, so the shop is skipped. First throws if no
        // button offers the rune, so Rune must be among the options shown.
        return player.Open(Structure.cave, Structure.inputListener, panel)
            && player.Press(slots.runeSlotButtons[Slot].inputListener)
            && (Slot < Structure.level || player.Press(shop, shop.PressConfirm))
            && player.Press(runes.optionsButtons.First(button => button.runeSpec == Rune).inputListener)
            && player.Press(runes, runes.ConfirmOption);
    }
}
