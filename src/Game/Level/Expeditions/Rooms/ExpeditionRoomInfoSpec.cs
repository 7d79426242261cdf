namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>How a room looks, sounds and reads. An option is offered when it has a text.</summary>
public sealed class ExpeditionRoomInfoSpec : BaseSpec
{
    public Sprite icon = null!;
    public ExpeditionRoomType roomType;
    public BaseAudioElement? enterAudio;
    public BaseAudioElement? decideYesAudio;
    public BaseAudioElement? decideNoAudio;
    public BaseAudioElement? successAudio;
    public BaseAudioElement? failAudio;

    /// <summary>Shown before the decision, and in the end room.</summary>
    public ExpeditionRoomPage? context;
    public ExpeditionRoomPage? success;
    public ExpeditionRoomPage? failed;

    /// <summary>The attempt is judged by the slider instead of by chance.</summary>
    public bool hasSlider;
    public Translation? optionYesTextTran;

    /// <summary>The text of each of a store's offers: "{v0}" stands for the goods and "{v1}" for their price.</summary>
    public Translation? offerTextTran;
    public Translation? optionNoTextTran;
    public Translation? toolTextTran;
    public Translation? continueTextTran;
}
