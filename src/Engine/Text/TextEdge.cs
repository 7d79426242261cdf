namespace Lanterndeep.Engine.Text;

/// <summary>What sets a text off from its background: an outline and a shadow straight down, both in ems.</summary>
public readonly record struct TextEdge(Color Color, float Outline = 0, float Shadow = 0);
