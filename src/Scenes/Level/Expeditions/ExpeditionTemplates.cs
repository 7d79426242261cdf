/*
 * Registers the builders of the expeditions' maps, fighters, shots and potion effects under the
 * names by which they are found. Register hands the library delegates, not finished objects, so
 * nodes are made and sounds looked up only when a delegate is called. AddBlow and Effect put
 * together the shots and particles, while Proxy is shared by the builders of fighters and rooms.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The templates that the expeditions' data names.</summary>
public static class ExpeditionTemplates
{
    private static readonly Color Warm = Color.Parse("#ffd77e");
    private static readonly Color Frost = Color.Parse("#63e6ff");
    private static readonly Color Gloom = Color.Parse("#ff6ad5");

    /// <summary>
    /// The names are plain strings, so the compiler will not notice when one of them no longer
    /// matches the data that uses it.
    /// </summary>
    public static void Register(ContentLibrary content)
    {
        content.AddTemplate("expeditionMap", RoomMapTemplates.Map);
        content.AddTemplate("expeditionBattle", BattleTemplates.Battle);
        content.AddTemplate("expeditionDuel", BattleTemplates.Duel);
        content.AddTemplate("battleUnit", () => FighterTemplates.BattleUnit(size: 1));
        content.AddTemplate("battleBoss", () => FighterTemplates.BattleUnit(size: 1.25f));

        AddBlow(content, "fist", "battle_swing", "battle_thump", Warm);
        AddBlow(content, "slash", "battle_swing", "battle_thump", Warm);
        AddBlow(content, "arrow", "battle_twang", "battle_thump", Warm);
        AddBlow(content, "spark", "battle_zap", "battle_blast", Frost, splashes: true);
        AddBlow(content, "claw", "battle_swing", "battle_clack", Gloom);
        AddBlow(content, "spit", "battle_spit", "battle_clack", Gloom);
        AddBlow(content, "hex", "battle_hex", "battle_blast", Gloom, splashes: true);

        content.AddTemplate("potion_heal", () => Effect(Tone.Good, "potionRising"));
        content.AddTemplate("potion_boost", () => Effect(Warm, "potionRising"));
        content.AddTemplate("potion_weaken", () => Effect(Tone.Blue, "potionSinking"));
        content.AddTemplate("potion_burst", () => Effect(Color.Parse("#ff9a3e"), "potionBursting"));
        content.AddTemplate("potion_revive", () => Effect(Warm, "potionRising", "blowWave"));
    }

    /// <summary>The unseen control that stands in the interface for something in a scene shown there.</summary>
    internal static Template<InputListener> Proxy() => new(static () =>
    {
        // Starts with no size and no press action. Turning off the visual changes and clearing the
        // background leaves a control that takes input but draws nothing.
        InputListener proxy = Pressable(null, Box(0, 0)).Reporting().Named("Proxy");
        (proxy.changeVisuals, proxy.buttonBack) = (false, null);
        return proxy;
    });

    /// <summary>
    /// The look names both the template and its sprite: "fist" registers "shot_fist" and draws
    /// "expeditions/battle/shot_fist". The colour tints the trail and the final burst, while the
    /// launch dust stays white. With splashes set, the end effect gains "blowWave" beside
    /// "blowSparks".
    /// </summary>
    private static void AddBlow(
        ContentLibrary content, string look, string launchSound, string hitSound, Color color, bool splashes = false) =>
        content.AddTemplate($"shot_{look}", () =>
        {
            var node = new Node("Projectile");
            node.AddSprite($"expeditions/battle/shot_{look}", BattleTemplates.EffectsOrder).Scaled(1.2f);
            return node.Add(new ExpeditionBattleProjectile
            {
                startEffectPrefab = new(() => Effect(Color.White, "blowDust")),
                travelEffectPrefab = new(() => Effect(color, "blowTrail")),
                endEffectPrefab =
                    new(() => splashes ? Effect(color, "blowSparks", "blowWave") : Effect(color, "blowSparks")),
                startAudio = [Assets.Get<BaseAudioElement>(launchSound)],
                endAudio = [Assets.Get<BaseAudioElement>(hitSound)],
            });
        });

    /// <summary>
    /// Makes a child node for each system id, all with the same colour and sorting order. Passing
    /// "potionRising" and "blowWave" gives one element that holds two systems.
    /// </summary>
    private static ParticleElement Effect(Color color, params IEnumerable<string> systems) =>
        new Node("Effect").Add<ParticleElement>().WithChildren(systems.Select(id =>
            new Node(id).Add(new ParticleSystem(id) { Color = color, SortingOrder = BattleTemplates.EffectsOrder })));
}
