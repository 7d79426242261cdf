namespace Lanterndeep.Scenes.Level.Workers;

/// <summary>A worker, built of the parts that its animations move by name. It faces right.</summary>
public static class WorkerTemplate
{
    private const float FigureScale = 1.12f;

    /// <summary>
    /// The feet stand this far under the worker's position, so that its hand is level with its target.
    /// </summary>
    private const float Ground = -0.52f;

    public static Worker Build()
    {
        var top = new Node("Worker");
        Worker worker = top.Add<Worker>();
        top.AddSprite("fx/shadow").At(0, Ground);
        worker.partsContainer = top.AddChild("parts").At(0, Ground).Scaled(FigureScale);

        Node hand = AddFigure(worker.partsContainer);
        worker.carrying1_SpriteRenderer = Cargo(hand, 6).At(0.16f, 0.3f);
        worker.carrying2_SpriteRenderer_1 = Cargo(hand, 6).At(0.08f, 0.44f);
        worker.carrying2_SpriteRenderer_2 = Cargo(hand, 7).At(0.3f, 0.2f);

        worker.needsEnergyIcon = top.AddSprite("worker/needs_energy", 9, "bubble").At(0, 1.2f).Inactive().Node;
        worker.sortingGroup = top.Add<SortingGroup>();
        worker.animator = top.Add(new Animator("worker"));
        return worker;
    }

    /// <summary>Adds the moving parts, standing on the node, and returns the hand that carries.</summary>
    public static Node AddFigure(Node parent)
    {
        Node figure = parent.AddChild("figure");
        figure.AddSprite("worker/leg", 1, "backLeg").At(-0.17f, 0.3f);
        figure.AddSprite("worker/leg", 1, "frontLeg").At(0.17f, 0.3f);

        Node torso = figure.AddChild("torso").At(0, 0.17f);
        torso.AddSprite("worker/hand", 2, "backHand").At(-0.5f, 0.3f);
        torso.AddSprite("worker/antenna", 2, "antenna").At(0, 0.92f);
        torso.AddSprite("worker/body", 3);
        torso.AddSprite("worker/eyes_open", 4, "eyes").At(0.08f, 0.56f);
        torso.AddSprite("fx/glow", 4, "ember").At(0.05f, 0.22f).Scaled(0.8f).Glowing(Tone.Gold.WithAlpha(0.35f));

        Node hand = torso.AddChild("hand").At(0.52f, 0.3f);
        hand.AddSprite("worker/beam_give", 5, "give").Scaled(1.2f).Inactive();
        hand.AddSprite("worker/beam_take", 5, "take").Scaled(1.2f).Inactive();
        hand.AddSprite("worker/hand", 8, "fist");
        return hand;
    }

    private static SpriteRenderer Cargo(Node hand, int order) =>
        hand.AddChild("cargo").Scaled(0.6f).Inactive().Add(new SpriteRenderer { SortingOrder = order });
}
