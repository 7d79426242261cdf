namespace Lanterndeep.Engine.Interface;

/// <summary>A graphic as the interface paints it: where on the screen, how opaque, and whether it takes the pointer.</summary>
public readonly record struct DrawnGraphic(Node Node, Rect Bounds, float Alpha, bool BlocksPointer);
