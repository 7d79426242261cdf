/*
 * Fills a card from one golem's data and turns drag events into a new order. The cards share the
 * drag through the queue: the dragged card puts its data in the queue's dragging field, and the
 * card under the pointer reads it to mark a side and, on a drop, to call Move. Each change of the
 * queue builds new cards.
 */
namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>The card of one queued golem, which can be dragged to another place or removed.</summary>
public sealed class AssaultQueueUnit : Component
{
    public UiImage unitImage = null!;
    public Label nameText = null!;
    public Label costText = null!;
    public Label statsText = null!;
    public DragHandle dragHandle = null!;
    public Node dragMarker = null!;
    public Node dragTargetLeft = null!;
    public Node dragTargetRight = null!;

    private AssaultQueue assaultQueue = null!;
    private bool hovering;

    public AssaultQueueUnitData Data { get; private set; } = null!;

    /// <summary>
    /// The queue is drawn with its first golem on the right, so the right half of a card means in
    /// front of it.
    /// </summary>
    private bool IsMouseRight =>
        GlobalHub.Instance.inputLogic.GetPointerState().position.X > Node.Rect().ScreenBounds.Center.X;

    public void Init(AssaultQueue queue, AssaultQueueUnitData data)
    {
        assaultQueue = queue;
        Data = data;
        UnitSpec golem = data.unitSpec;
        unitImage.Sprite = golem.GetPortrait(data.elementalType);
        nameText.Text = $"{data.elementalType.labelTran.GetText()}-{golem.labelTran.GetText()}";
        costText.Text = data.cost.GetResourceString();
        ConfigText texts = Hub.configText;
        statsText.Text = $"{Stat(golem.Health, texts.emoji_golemHealth)} {Stat(golem.Power, texts.emoji_golemDamage)}";
        dragHandle.Began = BeginDrag;
        dragHandle.Ended = EndDrag;
        dragHandle.Entered = MouseEnter;
        dragHandle.Exited = MouseExit;
        dragHandle.Dropped = Drop;
    }

    public void PressRemove() => assaultQueue.Remove(Data);

    protected override void OnFrame()
    {
        bool right = IsMouseRight;
        // No side lights up where a drop would change nothing: with A, B, C queued and B dragged
        // over A, behind A is index 1, where B already is, so only the front half is marked.
        bool isTarget = hovering && assaultQueue.WouldMove(Data, front: right);
        dragMarker.SetActive(assaultQueue.dragging == Data);
        dragTargetRight.SetActive(isTarget && right);
        dragTargetLeft.SetActive(isTarget && !right);
    }

    private static string Stat(float value, string emoji) =>
        StatLines.Number(value) + Hub.textLogic.GetEmojiChar(emoji);

    private void BeginDrag() => assaultQueue.dragging = Data;

    private void EndDrag() => assaultQueue.dragging = null;

    private void MouseEnter() => hovering = true;

    private void MouseExit() => hovering = false;

    private void Drop()
    {
        if (assaultQueue.dragging is { } dragged && assaultQueue.WouldMove(Data, front: IsMouseRight))
        {
            assaultQueue.Move(dragged, Data, front: IsMouseRight);
        }
    }
}
