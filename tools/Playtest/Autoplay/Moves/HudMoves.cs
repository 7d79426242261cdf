namespace Lanterndeep.Playtest.Autoplay.Moves;

/// <summary>Sets the game's clock to its fastest.</summary>
public sealed record Hurry() : Move("hurry")
{
    public override bool IsNews => false;

    public override bool Perform(Operator player) =>
        Canvas.speedButtons.GetAllInChildren<SpeedButton>().Find(speed => speed.speedFactor == GameSpeed.Fastest) is { } button
        && player.Press(button, button.Press);
}

/// <summary>Turns a page of instructions.</summary>
public sealed record ReadOn() : Move("read on")
{
    public override bool Perform(Operator player) => player.Press(Canvas.instructionsPanel.continueButton);
}

/// <summary>Closes what an earlier move left open.</summary>
public sealed record ClosePanel() : Move("close the panel")
{
    public override bool IsNews => false;

    public override bool Perform(Operator player)
    {
        player.Cancel();
        return true;
    }
}

/// <summary>Explores a cave.</summary>
public sealed record EnterCave(Cave Cave) : Move($"enter {Cave.caveSpec.id}")
{
    public override bool Perform(Operator player) => player.Visit(Cave);
}

/// <summary>Jumps to one cave and back to another by their shortcuts.</summary>
public sealed record TryShortcuts(Cave There, Cave Back) : Move("try the shortcuts")
{
    public override bool Perform(Operator player) => player.Visit(There) && player.UseShortcut(Back);
}

/// <summary>Presses a button of the HUD that needs no more than that.</summary>
public sealed record UseHud(HudButton Button) : Move($"press {Button.GetType().Name}")
{
    public override bool Perform(Operator player) => player.Press(Button);
}

/// <summary>Asks the workers to put a resource first.</summary>
public sealed record BoostResource(ResourceLabel Counter) : Move($"boost {Counter.resourceSpec.id}")
{
    public override bool IsNews => false;

    public override bool Perform(Operator player) => player.Press(Counter, Counter.Press);
}

/// <summary>Buys a card of the research tree.</summary>
public sealed record BuyUpgrade(UpgradeButton Card) : Move($"research {Card.upgradeSpec.id} {Card.level}")
{
    public override bool Perform(Operator player) =>
        player.Press(Canvas.openUpgradeButton)
        && player.Press(Card.inputListener)
        && player.Press(Canvas.upgradePanel.detailPanel.upgradeBuyInputListener)
        && Card.IsUnlocked();
}

/// <summary>Leaves for the main menu through the pause panel, which saves the match.</summary>
public sealed record LeaveLevel() : Move("leave")
{
    public override bool Perform(Operator player) =>
        player.Press(Canvas.pauseButton) && player.Press(Canvas.pausePanel, Canvas.pausePanel.Exit);
}
