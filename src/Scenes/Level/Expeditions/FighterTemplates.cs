/*
 * Builds the node trees of the units that fight in battles and duels. BattleUnit and DuelUnit both
 * start from Fighter, which makes the figure, its highlights, the target mark and the health bar;
 * BattleUnit then adds a selection highlight, the marks for buffs and the remains. The figure and
 * highlights are made without sprites, and the sorting orders decide which layer covers which.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The units of battles and duels. Their weapons' data gives them their pictures.</summary>
internal static class FighterTemplates
{
    private const string Art = BattleTemplates.Art;
    private const int GaugesOrder = 100;

    public static ExpeditionBattleUnit BattleUnit(float size)
    {
        ExpeditionBattleUnit unit = Fighter<ExpeditionBattleUnit>(size);
        unit.selectedSpriteRenderer = Highlight(unit.mainSpriteRenderer, Tone.Gold.WithAlpha(0.55f));
        unit.buffs = Buffs(unit.AddChild("Buffs").At(0, -0.38f));
        unit.remainsPrefab = new(Remains);
        return unit;
    }

    /// <summary>
    /// At size 2 the health bar stands at 0.55 * 2 = 1.1. The unit starts inactive, so it must be
    /// activated before it shows.
    /// </summary>
    public static ExpeditionDuelUnit DuelUnit() => Fighter<ExpeditionDuelUnit>(size: 2).Inactive();

    /// <summary>
    /// Only the figure is scaled, and its highlights with it as its children. The target mark and
    /// the health bar hang from the unscaled node and keep their size, but the bar rises with the
    /// figure: to 0.55 at size 1 and 0.6875 at 1.25.
    /// </summary>
    private static T Fighter<T>(float size)
        where T : ExpeditionFighter, new()
    {
        var node = new Node("Fighter").With(new Animator("fighterBreathing"));
        SpriteRenderer figure = node.AddChild("figure").Scaled(size)
            .Add(new SpriteRenderer { SortingOrder = BattleTemplates.StandingOrder, SortByY = true });
        return node.Add(new T
        {
            inputListenerPrefab = ExpeditionTemplates.Proxy(),
            mainSpriteRenderer = figure,
            selectableSpriteRenderer = Highlight(figure, Tone.Good.WithAlpha(0.3f)),
            overSpriteRenderer = Highlight(figure, Color.White.WithAlpha(0.3f)),
            targetMark = node.AddSprite(Art + "tile_selected", 5).Tinted(Tone.Good).Node,
            healthbar = Healthbar(node.AddChild("Health").At(0, 0.55f * size)),
        });
    }

    /// <summary>
    /// Reads the figure's sorting order once, to lie one step above it. The figure's order must be
    /// set before this call, and a later change to it would not carry over.
    /// </summary>
    private static SpriteRenderer Highlight(SpriteRenderer figure, Color light) =>
        figure.AddChild("Highlight").Add(new SpriteRenderer { SortingOrder = figure.SortingOrder + 1 }).Glowing(light);

    private static ExpeditionBattleHealthbar Healthbar(Node node)
    {
        node.AddSprite(Art + "bar", GaugesOrder);
        // One step above the bar, so the fill is not hidden by it, and shifted left by 0.3125. The
        // f matters: in whole numbers -20 / 64 would be 0.
        SpriteRenderer fill = node.AddSprite(Art + "bar_fill", GaugesOrder + 1).At(-20 / 64f, 0);
        return node.Add(new ExpeditionBattleHealthbar
        {
            fill = fill.Node.Add<BaseFillBar2D>(),
            damageTextPrefab = new(static () =>
            {
                // One step above the effects, so that particles do not cover the number.
                WorldText text = new Node("Damage")
                    .Add(new WorldText { FontSize = 0.4f, SortingOrder = BattleTemplates.EffectsOrder + 1 });
                return text.Node.Add(new ExpeditionBattleDamageText { textMesh = text, scale = new Vector2(0.85f) });
            }),
        });
    }

    private static ExpeditionBattleUnitBuffs Buffs(Node node)
    {
        return node.Add(new ExpeditionBattleUnitBuffs
        {
            distance = 0.3f,
            speedBoost = Mark("speed_up"),
            speedReduce = Mark("speed_down"),
            defenseBoost = Mark("defense_up"),
            defenseReduce = Mark("defense_down"),
            powerBoost = Mark("power_up"),
            powerReduce = Mark("power_down"),
        });

        // The marks share one starting position and are inactive at first, so none shows until it
        // is turned on.
        Node Mark(string name) => node.AddSprite(Art + name, GaugesOrder).Inactive().Node;
    }

    private static SpriteRenderer Remains() =>
        new Node("Remains").With(new Animator("fighterRemains")).Add(new SpriteRenderer { SortingOrder = 5 });
}
