/*
 * Fills a row of icons from the first and centres it over the unit. UnitSieger calls Show each
 * frame; Show offers Add one icon or null for each element and each potion stat, and SetPositions
 * then lays out as many as were added.
 */
namespace Lanterndeep.Game.Level.Units.Widgets;

/// <summary>The row of icons over a singled-out unit: what it resists and what potions did to it.</summary>
public sealed class UnitBuffs : Component
{
    public float distance;

    /// <summary>As many as can show at once; they are filled from the first.</summary>
    public List<SpriteRenderer> icons = [];

    public (Sprite Boost, Sprite Reduce) speedSprites;
    public (Sprite Boost, Sprite Reduce) defenseSprites;
    public (Sprite Boost, Sprite Reduce) powerSprites;

    private int count;

    public void Show(bool show, UnitSieger sieger)
    {
        Node.SetActive(show);
        if (!show)
        {
            return;
        }

        count = 0;
        foreach (ElementalTypeSpec element in Hub.elementalTypeSpecs.GetList())
        {
            Add(sieger.IsCloseToUnitWithElement(element) ? element.resistanceIcon : null);
        }

        UnitStats adjust = sieger.data.adjustStats;
        Add(BySign(adjust.speed, speedSprites));
        Add(BySign(adjust.defense, defenseSprites));
        Add(BySign(adjust.power, powerSprites));
        SetPositions();
    }

    private static Sprite? BySign(float adjustment, (Sprite Boost, Sprite Reduce) sprites) =>
        adjustment > 0 ? sprites.Boost : adjustment < 0 ? sprites.Reduce : null;

    private void SetPositions()
    {
        // Centres the row on the node: at a distance of 0.4, three icons stand at -0.4, 0 and 0.4,
        // and two at -0.2 and 0.2.
        for (int i = 0; i < icons.Count; i++)
        {
            icons[i].Node.SetActive(i < count);
            icons[i].Node.LocalPosition = new Vector2(distance * (i - ((count - 1) / 2f)), 0);
        }
    }

    private void Add(Sprite? icon)
    {
        // A null takes no place, so the row has no gaps. The icons list must be long enough, as an
        // index past its end throws.
        if (icon is not null)
        {
            icons[count++].Sprite = icon;
        }
    }
}
