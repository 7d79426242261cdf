namespace Lanterndeep.Scenes.Pictures;

/// <summary>What a worker in a picture is doing. The numbers are its animator's states.</summary>
internal enum Pose
{
    Walk = -1,
    Stand,
    Give,
    Take,
    Tired,
    Hop,
    Sway,
}
