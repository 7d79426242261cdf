/*
 * Buys research by opening the tree, then the card, then pressing buy, and succeeds only if the
 * card ends up unlocked.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Buys a card of the research tree.</summary>
public sealed record BuyUpgrade(UpgradeButton Card) : Move($"research {Card.upgradeSpec.id} {Card.level}")
{
    public override bool Perform(Operator player) =>
        player.Press(Canvas.openUpgradeButton)
        && player.Press(Card.inputListener)
        && player.Press(Canvas.upgradePanel.detailPanel.upgradeBuyInputListener)
        && Card.IsUnlocked();
}
