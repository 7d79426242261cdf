namespace Lanterndeep.Game.Level.UI.Expeditions.Travel;

/// <summary>A test of timing: a marker runs along a bar, and the player wins by stopping it inside a window.</summary>
public sealed class ExpeditionDesicionSlider : Component, IInputEventFiller
{
    /// <summary>The share of the bar, in its middle, over which the windows are spread.</summary>
    private const float UsedShare = 0.8f;
    private const float NarrowestDraw = 0.7f;
    private const float MinWindow = 0.1f;
    private const float MaxWindow = 0.3f;

    public ExpeditionDecisionGroupPanel decisionGroupPanel = null!;
    public UiImage maskImage = null!;
    public List<UiRect> correctRects = [];
    public UiRect movingRect = null!;
    public Sprite squareMask = null!;
    public Sprite zigzagMask = null!;

    private ExpeditionRoomValuesSpec values = null!;
    private float currentPos;
    private bool goingRight;

    /// <summary>The winning stretches, in shares of the bar.</summary>
    public List<BaseRange> Windows { get; private set; } = [];

    private bool Swings => values.sliderMovement == ExpeditionDesicionSliderMovement.sideToSide;

    /// <summary>
    /// Windows of one random width, with equal gaps. More windows, and harder games, make them narrower.
    /// </summary>
    public static List<BaseRange> PlaceWindows(int count, float difficultyFactor)
    {
        float drawn = Rng.Range(NarrowestDraw, 1) / (count + 1) / difficultyFactor;
        float width = UsedShare * MathUtil.Clamp(drawn, MinWindow, MaxWindow);
        float gap = (UsedShare - (count * width)) / (count + 1);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => ((1 - UsedShare) / 2) + gap + (i * (gap + width)))
                .Select(start => new BaseRange(start, start + width)),
        ];
    }

    public void Init(ExpeditionRoomValuesSpec roomValues)
    {
        values = roomValues;
        Windows = PlaceWindows(
            Math.Clamp(values.sliderSections, 0, correctRects.Count),
            Hub.configLevel.difficultyParams.expedition_sliderFactor.Get());
        foreach ((int i, UiRect rect) in correctRects.Index())
        {
            rect.Node.SetActive(i < Windows.Count);
            Span(rect, Windows.ElementAtOrDefault(i));
        }

        goingRight = Rng.Value > 0.5f;
        currentPos = goingRight ? 0 : 1;
        maskImage.Sprite = values.sliderShape == ExpeditionDesicionSliderShape.zigzag ? zigzagMask : squareMask;
        UpdatePosition();
    }

    /// <summary>Where the marker is shown, and judged.</summary>
    public float GetSmoothPos() => Swings ? MathUtil.SmoothStep(currentPos) : currentPos;

    public bool GetResult() => Windows.Exists(window => window.min <= GetSmoothPos() && GetSmoothPos() <= window.max);

    // On the way down: waiting for the release would spoil the timing.
    public void OnFillerDown(PointerState pointerState) => decisionGroupPanel.SelectOptionYes();

    protected override void OnFrame()
    {
        currentPos += (goingRight ? 1 : -1) * Clock.RealDeltaTime * values.SliderSpeed;
        if (currentPos is < 0 or > 1)
        {
            goingRight ^= Swings;
            currentPos = goingRight ? 0 : 1;
        }

        UpdatePosition();
    }

    private static void Span(UiRect rect, BaseRange share)
    {
        rect.AnchorMin = rect.AnchorMin with { X = share.min };
        rect.AnchorMax = rect.AnchorMax with { X = share.max };
    }

    private void UpdatePosition() => Span(movingRect, new BaseRange(GetSmoothPos(), GetSmoothPos()));
}
