namespace Lanterndeep.Game.Global.Regions;

/// <summary>A picture of the gallery and the flag that unlocks it.</summary>
public sealed class PostcardSpec : BaseSpec
{
    public SaveBoolSpec unlockedSpec = null!;
    public Sprite image = null!;
    public bool canSeePrevious;
    public bool canSeeNext;
    public Translation labelTran = null!;
}
