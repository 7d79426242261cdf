namespace Lanterndeep.Game.Level.UI.Panels;

/// <summary>The visible edge of a panel. A guide that points at a control within it keeps its words outside.</summary>
public sealed class PanelFrame : Component;
