namespace Lanterndeep.Scenes.Level.Structures;

/// <summary>The buildings of a cave and their shots. This file holds the pieces that they all share.</summary>
public static partial class StructureTemplates
{
    private const int BaseOrder = 50;
    private const int BodyOrder = 60;
    private const int DetailOrder = 70;
    private const int ButtonOrder = CaveOrder.Markers;

    /// <summary>The distance between two slots of a tray.</summary>
    private const float SlotPitch = 0.48f;

    /// <summary>The trays stand on both sides of a building, each two slots wide.</summary>
    private const float TrayX = 2;

    public static void Register(ContentLibrary content)
    {
        foreach (Workshop workshop in Workshops)
        {
            content.AddTemplate(workshop.Id, () => Forge(workshop));
        }

        foreach (string id in Ammunition)
        {
            content.AddTemplate($"shot_{id}", () => Shot<TurretBullet>(id));
        }

        foreach (string id in Fuels)
        {
            content.AddTemplate($"shot_cannon_{id}", () => Shot<ReactorBullet>($"cannon_{id}"));
        }
    }

    private static StructureDial Dial(SceneObject parent, float diameter, bool turns)
    {
        const float DiscDiameter = 1.3f;
        Node node = parent.AddChild("Dial").Scaled(diameter / DiscDiameter);
        node.AddSprite("markers/disc", ButtonOrder + 1);
        return node.Add(new StructureDial
        {
            boostEffect = node.AddSprite("markers/boost", ButtonOrder).With(new Animator("spinFast")).Node,
            progressImage = turns ? node.AddSprite("structures/dial_progress", ButtonOrder).Scaled(1.32f).Node : null,
            borderRenderer = node.AddSprite("markers/ring", ButtonOrder + 2),
            choiceIcon =
                node.AddChild("Choice").Scaled(0.78f).Add(new SpriteRenderer { SortingOrder = ButtonOrder + 3 }),
            selectableImage =
                node.AddSprite("markers/plus", ButtonOrder + 3).With(new Animator("beckon")).Node,
            warningRenderer = node.AddSprite("markers/warning", ButtonOrder + 4).At(0.55f, 0.5f),
        });
    }

    /// <summary>A group of slots in rows of two. Workers take from an output, and robbers steal from it.</summary>
    private static StructureResourceContainerGroup Tray(SceneObject parent, int rows, bool output)
    {
        Node node = parent.AddChild(output ? "Output" : "Input");
        var group = node.Add<StructureResourceContainerGroup>();
        for (int i = 0; i < 2 * rows; i++)
        {
            Node slot = node.AddChild("Slot").At(SlotPitch * new Vector2((i % 2) - 0.5f, ((rows - 1) / 2f) - (i / 2)));
            slot.AddSprite(output ? "structures/slot_output" : "structures/slot_input", BaseOrder);
            group.containers.Add(slot.Add(new StructureResourceContainer
            {
                canBeGrabbed = output,
                canBeStealed = output,
                resourceIcon = slot.AddChild("Icon").Scaled(0.52f).Add(new SpriteRenderer { SortingOrder = BodyOrder }),
            }));
        }

        Listen(node, SlotPitch * new Vector2(2, rows), onPress: null);
        return group;
    }

    /// <summary>Gives a button its looks, from the pictures "structures/NAME_ready" and "_charging".</summary>
    private static T Charging<T>(SceneObject parent, T button, string name)
        where T : ChargeButton
    {
        Node node = parent.AddChild(name).With(button);
        button.readyGroup =
            node.AddSprite($"structures/{name}_ready", ButtonOrder).With(new Animator("beckon")).Node;
        button.chargingGroup = node.AddSprite("structures/charge_back", ButtonOrder).Node;
        button.fillMask = button.chargingGroup.AddSprite("structures/charge_fill", ButtonOrder + 1).At(0, -0.41f).Node;
        button.chargingGroup.AddSprite($"structures/{name}_charging", ButtonOrder + 2);
        button.inputListener = Listen(node, Vector2.One, button.Press);

        // Beside the button, away from its structure, whose health a player watches while it charges.
        button.inputListener.tooltipBeside = true;
        return button;
    }

    /// <summary>Lets a box answer the pointer. One that can be pressed lights up under it.</summary>
    private static InputListener Listen(Node node, Vector2 size, Action? onPress)
    {
        bool explains = node.Get<ITooltipFiller>() != null;
        InputListener listener = node.AddListener(new BoxCollider2D { Size = size }, onPress, explains);
        if (onPress != null)
        {
            SpriteRenderer glow = node.AddGlow(Effects.Lamplight.WithAlpha(0.3f), size.X * 1.5f, ButtonOrder - 1);
            listener.hoverBack = listener.gamepadHighlightVisual = glow.Inactive().Node;
        }

        return listener;
    }
}
