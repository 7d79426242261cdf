/*
 * Builds the turrets of both sides and the shots of turrets and reactors. Turret puts together a
 * base, a ruin, one gun for each level on a common pivot, a ring of ammunition lights and the
 * controls. The shared Register makes the shot templates by passing the ids below to Shot, which
 * finds the picture and effects by that id.
 */
namespace Lanterndeep.Scenes.Level.Structures;

public static partial class StructureTemplates
{
    /// <summary>
    /// An id names the template, the picture and two effects: "bomb" gives "shot_bomb",
    /// "shots/bomb", "bomb_trail" and "bomb_hit".
    /// </summary>
    private static readonly string[] Ammunition =
        ["ammo", "bomb", "iceBomb", "bullet", "flamethrower", "cannonBall", "laser"];
    /// <summary>
    /// Register puts "cannon_" before these, so "coal" gives the template "shot_cannon_coal" and
    /// the picture "shots/cannon_coal".
    /// </summary>
    private static readonly string[] Fuels = ["energy", "coal", "oil", "uranium", "darkCrystal"];

    public static Turret Turret(bool big, bool friendly, int number)
    {
        // The side comes before the size, so dark turrets of both sizes share their base and guns.
        // The ruin below goes by size alone.
        string art = $"turrets/{(!friendly ? "dark" : big ? "big" : "small")}";
        var turret = new Turret
        {
            bigTurret = big,
            friendly = friendly,
            turretNumber = number,
            maxAmmo = big ? 12 : 9,
            structureSpec = Assets.Get<StructureSpecs>().turret,
            turretSpec = Assets.Get<TurretSpecs>().empty,
        };
        Node node = new Node(nameof(Turret)).With(turret).Scaled(big ? 1 : 1.15f);
        node.AddSprite($"{art}_base", BaseOrder);
        turret.turretDestroyed = node.AddSprite(big ? "turrets/big_ruin" : "turrets/small_ruin", BodyOrder).Node;

        // At rest a big gun looks down the lane, from where the other side comes.
        turret.turretPivot = node.AddChild("Mount").Turned(big ? -90 : 110).Scaled(1.2f).AddChild("Pivot");
        // Unlike a reactor's ornaments, guns begin at level 0, so a gun's index in the list is its
        // level. They hang from the pivot inside the mount, which keeps the resting angle apart
        // from the pivot's own turn.
        for (int level = 0; level <= Structure.MaxLevel; level++)
        {
            turret.turretLevel.Add(Gun(turret.turretPivot, $"{art}_gun{level}", big));
        }

        // The lights are counted by maxAmmo and tinted by side, so both have to be set by now.
        AddCounters(turret, radius: big ? 0.72f : 0.52f);
        turret.inputGroups = [Magazine(node)];
        turret.dial = Dial(node, big ? 0.95f : 0.72f, turns: false);
        turret.overchargeEffect = node.AddParticles("turret_overcharge", CaveOrder.Effects).Node;
        turret.overchargeButton =
            Charging(node, new TurretOverchargeButton { turret = turret }, "overcharge").At(1.45f, 0.55f).Scaled(0.8f);
        var size = new Vector2(big ? 2 : 1.4f);
        turret.inputListener = Listen(node, size, friendly ? turret.Press : null);
        return turret;
    }

    private static TurretGroup Gun(Node pivot, string art, bool big)
    {
        Node node = pivot.AddChild("Level");
        node.AddSprite(art, BodyOrder, "gun");
        return node.Add(new TurretGroup
        {
            bulletSpawn = node.AddChild("Muzzle").At(0, big ? -1.2f : -0.85f),
            animator = node.Add(new Animator("turretGun")),
        });
    }

    /// <summary>A ring of lights, clockwise from the top.</summary>
    private static void AddCounters(Turret turret, float radius)
    {
        turret.ammoCountersContainer = turret.AddChild("Counters");
        for (int i = 0; i < turret.maxAmmo; i++)
        {
            // The angle starts at 90 degrees and falls. With 12 lights each step is 30 degrees, so
            // the fourth stands at 0, on the right; with 9 a step is 40.
            SpriteRenderer socket = turret.ammoCountersContainer.AddSprite("turrets/counter_back", DetailOrder)
                .At(radius * MathUtil.Direction(90 - (360f * i / turret.maxAmmo)));
            SpriteRenderer light = socket.AddSprite("turrets/counter", DetailOrder + 1);
            // Only the light is listed, not its socket, so hiding a light leaves the socket in
            // view.
            turret.ammoCounters.Add(light.Tinted(turret.friendly ? Color.White : Effects.Gloom).Node);
        }
    }

    /// <summary>A turret's slots are never seen; its counters tell what it holds.</summary>
    private static StructureResourceContainerGroup Magazine(Node turret)
    {
        const int Slots = 4;
        Node node = turret.AddChild("Magazine");
        return node.Add(new StructureResourceContainerGroup
        {
            containers =
                [.. Enumerable.Range(0, Slots).Select(_ => node.AddChild("Slot").Add<StructureResourceContainer>())],
        });
    }

    private static T Shot<T>(string id)
        where T : StructureBullet, new()
    {
        var node = new Node(id);
        node.AddSprite($"shots/{id}", CaveOrder.Effects + 2);
        // The type decides the trail, which fades for a reactor's shot. The id decides the hit:
        // exactly "bomb" and "iceBomb" add a blast, and other ids, such as "cannonBall", a flash.
        return node.Add(new T
        {
            shootEffectPrefab = Effect("shot_muzzle"),
            trailEffectPrefab = typeof(T) == typeof(ReactorBullet) ? Fading($"{id}_trail") : Effect($"{id}_trail"),
            hitEffectPrefab = Effect($"{id}_hit", id is "bomb" or "iceBomb" ? "shot_blast" : "shot_flash"),
        });
    }

    /// <summary>
    /// The effect is made inside the lambda, so an unknown spec id does not show while the shot is
    /// being built, but when the template makes its effect.
    /// </summary>
    private static Template<ParticleElement> Effect(params string[] specIds) => new(() => Effects.Once(specIds));

    private static Template<ParticleElement> Fading(string specId) =>
        new(() => Effects.Once(specId).With(new ParticleFade { useScaledTime = true }));
}
