/*
 * Holds the translations that guide steps put on their pointers for shared controls, so that such
 * wording is set in one asset. Steps read them through texts, as the rune step does with runeSlot,
 * while wording of their own comes from spec.
 */
namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>What guides say about the controls that they share.</summary>
public sealed class GuideTexts : Asset
{
    public Translation shortcut = null!;
    public Translation map = null!;
    public Translation firstShortcut = null!;
    public Translation nextWall = null!;
    public Translation confirmWall = null!;
    public Translation areaMarker = null!;
    public Translation option = null!;
    public Translation accept = null!;
    public Translation build = null!;
    public Translation buildNow = null!;
    public Translation buildNeedsRoom = null!;
    public Translation runeSlot = null!;
    public Translation startExpedition = null!;
    public Translation benchTile = null!;
    public Translation startTile = null!;
    public Translation fight = null!;
    public Translation rebuildReactor = null!;
    public Translation research = null!;
    public Translation closeTree = null!;
}
