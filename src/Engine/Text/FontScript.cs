namespace Lanterndeep.Engine.Text;

/// <summary>The scripts with a font of their own. They share characters but draw them differently.</summary>
public enum FontScript
{
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
    Korean,
}
