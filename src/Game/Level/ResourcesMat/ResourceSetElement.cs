namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>An amount of one resource. It is never negative.</summary>
public sealed class ResourceSetElement(ResourceSpec resourceSpec, int quantity)
{
    public ResourceSpec ResourceSpec { get; } = resourceSpec;

    public int Quantity { get; set => field = Math.Max(0, value); } = Math.Max(0, quantity);

    public ResourceSetElement Copy() => new(ResourceSpec, Quantity);

    public ResourceSetElement Clamp(int quantity)
    {
        Quantity = Math.Min(Quantity, quantity);
        return this;
    }

    /// <summary>
    /// The amount and its picture as rich text, coloured by whether <paramref name="available"/> covers it.
    /// </summary>
    public string GetString(bool showZeros, ResourceSetElement? available)
    {
        if (Quantity <= 0 && !showZeros)
        {
            return "";
        }

        string picture = Hub.textLogic.GetEmojiChar(ResourceSpec.emojiName);
        if (available == null)
        {
            return $"{Quantity}{picture} ";
        }

        ColorParams colors = Hub.configUI.colorParams;
        Color color = available.Quantity < Quantity ? colors.resourceBadColor : colors.resourceGoodColor;
        return $"<color={Utility.HexConverter(color)}>{Quantity}</color>{picture} ";
    }
}
