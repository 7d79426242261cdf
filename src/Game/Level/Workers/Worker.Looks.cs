/*
 * Turns the worker's job, step and energy into animator values, a mirrored scale and sprites for
 * its hands. EndJob calls UpdateHands once it has reset the step, while UpdateSprite refreshes the
 * energy icon as well. Walking and working set pose and facing through SetPose and LookAt. A
 * worker without a target goes through SetIdleAnimation each frame instead, and Approach restarts
 * that wait by zeroing idleTime.
 */
namespace Lanterndeep.Game.Level.Workers;

// What the player sees of a worker: its pose, where it faces and what it holds.
public sealed partial class Worker
{
    public const string PoseParameter = "AnimState";
    public const string WalkingParameter = "Walking";

    public SpriteRenderer carrying1_SpriteRenderer = null!;
    public SpriteRenderer carrying2_SpriteRenderer_1 = null!;
    public SpriteRenderer carrying2_SpriteRenderer_2 = null!;
    public Node needsEnergyIcon = null!;
    public Animator animator = null!;
    public SortingGroup sortingGroup = null!;

    /// <summary>The body and what it holds, mirrored to face left.</summary>
    public Node partsContainer = null!;

    private float idleTime;
    private float flipTime;

    /// <summary>Each worker idles at a rate of its own, so that they do not dance in step.</summary>
    private float animationSalt;

    /// <summary>
    /// Approach sets this on the first walk to a target; until then a new worker just stands
    /// upright when idle.
    /// </summary>
    private bool workedOnce;
    private bool shouldFlip;

    public WorkerPose Pose { get; private set; }

    public void SetRenderersOrder(int order) => sortingGroup.SortingOrder = order;

    public void UpdateSprite()
    {
        needsEnergyIcon.SetActive(data.energy <= Params.energyCritical);
        UpdateHands();
    }

    private static void Hold(SpriteRenderer hand, ResourceSpec? resource)
    {
        hand.Node.SetActive(resource != null);
        if (resource != null)
        {
            hand.Sprite = resource.icon;
        }
    }

    private void UpdateHands()
    {
        // These wall steps take their recipe from the tile parameters; other steps use the
        // materials of actionResource, or no recipe when it is null.
        bool forWall = data.job == Hub.workerJobSpecs.construction
            && data.action is WorkerAction.build1Mat or WorkerAction.build2Mat or WorkerAction.pickSecond;
        ResourceSet? recipe = forWall ? Hub.configLevel.tileParams.wallMaterials : data.actionResource?.materials;
        // A missing or short recipe gives null here: with a single material, first is set but
        // second is not, so showsPair stays false.
        ResourceSpec? first = recipe?.GetAll() is [var one, ..] ? one.ResourceSpec : null;
        ResourceSpec? second = recipe?.GetAll() is [_, var two, ..] ? two.ResourceSpec : null;
        bool showsPair = second != null && data.action is WorkerAction.build2Mat or WorkerAction.refine2Mat;

        Hold(carrying2_SpriteRenderer_1, showsPair ? first : null);
        Hold(carrying2_SpriteRenderer_2, showsPair ? second : null);
        // During pickSecond the hand shows the material already held, not the one being fetched.
        // If Has accepts both, as it does with freeResources, first wins.
        Hold(carrying1_SpriteRenderer, data.action switch
        {
            WorkerAction.build1Mat or WorkerAction.refine1Mat => first,
            WorkerAction.deliver or WorkerAction.use => data.actionResource,
            WorkerAction.pickSecond when first != null && second != null =>
                data.Has(first) ? first : data.Has(second) ? second : null,
            _ => null,
        });
    }

    private void LookAt(Vector2 position)
    {
        // Compares "target is to the right" with "facing right". At X 3 with a target at 5 and a
        // scale of -1, true differs from false, so the worker turns.
        if (Node.Position.X < position.X != partsContainer.LocalScale.X > 0)
        {
            TurnAround();
        }
    }

    private void TurnAround() => partsContainer.LocalScale *= new Vector2(-1, 1);

    /// <summary>
    /// The animator receives the enum's number, so reordering WorkerPose changes what is played.
    /// Leaving out walking also stops the walk.
    /// </summary>
    private void SetPose(WorkerPose pose, bool walking = false)
    {
        Pose = pose;
        animator.SetInteger(PoseParameter, (int)pose);
        animator.SetBool(WalkingParameter, walking);
    }

    /// <summary>A worker that has run out of work waits a little, then dances, or slumps if it is tired.</summary>
    private void SetIdleAnimation()
    {
        // The salt scales both timers: at 2, a wait of 6 is over in 3 seconds.
        float elapsed = Hub.DeltaTime * animationSalt;
        if (!Hub.levelLogic.allowDance || !workedOnce)
        {
            idleTime = 0;
            SetPose(WorkerPose.Upright);
        }
        else if (idleTime < Params.idleTime)
        {
            idleTime += elapsed;
            flipTime = 0;
            // True only on the frame that crosses the limit, as later frames skip this branch.
            // Dance or slump is thus chosen once, by the energy at that moment.
            bool waited = idleTime >= Params.idleTime;
            shouldFlip = waited && data.energy > Params.energyLow;
            SetPose(
                shouldFlip ? (WorkerPose)Rng.Range((int)WorkerPose.Hopping, (int)WorkerPose.Swaying + 1)
                : waited ? WorkerPose.Tired
                : WorkerPose.Upright);
        }
        else if (shouldFlip)
        {
            flipTime += elapsed;
            if (flipTime > Params.flipTime)
            {
                flipTime = 0;
                TurnAround();
            }
        }
    }
}
