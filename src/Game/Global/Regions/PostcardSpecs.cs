/*
 * Gives each of the gallery's seventeen pictures a field of its own, so that code can name one
 * directly; the image and unlocking flag are in its PostcardSpec.
 */
namespace Lanterndeep.Game.Global.Regions;

/// <summary>The gallery: the two cinematics, then three postcards a region.</summary>
public sealed class PostcardSpecs : BaseSpecList<PostcardSpec>
{
    public PostcardSpec intro = null!;
    public PostcardSpec ending = null!;
    /// <summary>
    /// The first number runs from 1 to 5, one for each region in RegionSpecs; the second matches
    /// postcardSpec_1 to postcardSpec_3 of a RegionSpec.
    /// </summary>
    public PostcardSpec postcard_1_1 = null!;
    public PostcardSpec postcard_1_2 = null!;
    public PostcardSpec postcard_1_3 = null!;
    public PostcardSpec postcard_2_1 = null!;
    public PostcardSpec postcard_2_2 = null!;
    public PostcardSpec postcard_2_3 = null!;
    public PostcardSpec postcard_3_1 = null!;
    public PostcardSpec postcard_3_2 = null!;
    public PostcardSpec postcard_3_3 = null!;
    public PostcardSpec postcard_4_1 = null!;
    public PostcardSpec postcard_4_2 = null!;
    public PostcardSpec postcard_4_3 = null!;
    public PostcardSpec postcard_5_1 = null!;
    public PostcardSpec postcard_5_2 = null!;
    public PostcardSpec postcard_5_3 = null!;
}
