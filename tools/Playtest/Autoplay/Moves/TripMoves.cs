namespace Lanterndeep.Playtest.Autoplay.Moves;

/// <summary>Starts a trip with the party and the load that the start screen proposes.</summary>
public sealed record SetOut(Expedition Site, ExpeditionSize Size) : Move($"set out for {Site.expeditionSpec.id} {Size}")
{
    public override bool Perform(Operator player)
    {
        ExpeditionStartGroupPanel start = Canvas.expeditionPanel.startGroup;
        return player.ShowMap()
            && player.Press(Site.inputListener)
            && player.Press(start.sizeButtons.First(button => button.expeditionSize == Size).inputListener)
            && player.Press(start.startButtonListener);
    }
}

/// <summary>Walks the party into a room.</summary>
public sealed record WalkTo(ExpeditionRoom Room) : Move($"walk to the {Room.data.Info.id}")
{
    public override bool Perform(Operator player) =>
        player.Press(Room.inputListener) && player.WaitFor(() => Room.data.explored);
}

/// <summary>Takes one of the options under a story, or of a dialog.</summary>
public sealed record Answer(string Meaning, InputListener Option) : Move(Meaning)
{
    public override bool Perform(Operator player) => player.Press(Option);
}

/// <summary>Stops the slider's marker once it is well inside a window.</summary>
public sealed record StopSlider(ExpeditionDesicionSlider Slider) : Move("stop the slider")
{
    private const float Margin = 0.3f;

    public override bool Perform(Operator player) =>
        player.Press(Canvas.expeditionPanel.decisionGroup.sliderButton.inputListener, () => Slider.Windows.Exists(
            window => window.GetLerp(Margin) <= Slider.GetSmoothPos()
                && Slider.GetSmoothPos() <= window.GetLerp(1 - Margin)));
}

/// <summary>Has the party placed, and begins the fight at the top speed.</summary>
public sealed record BeginFight() : Move("fight")
{
    public override bool Perform(Operator player)
    {
        ExpeditionBattleGroupPanel screen = Canvas.expeditionPanel.battleGroup;
        return player.Press(screen.autoPlaceInputListener)
            && player.Press(screen.fightInputListener)
            && (Hub.State.battleSpeedFactor == ExpeditionConflictPanel.TopSpeed || player.Press(screen.speedButtons[^1]));
    }
}

/// <summary>Uses a potion on a fighter.</summary>
public sealed record GivePotion(ExpeditionBattlePotionButton Slot, ExpeditionBattleUnit Fighter)
    : Move($"use {Slot.expeditionPotion.Held?.id}")
{
    public override bool Perform(Operator player)
    {
        bool given = player.Press(Slot.inputListener) && player.Press(Fighter.inputListener);
        if (Slot.potionGroup.selectedPotion != null)
        {
            player.Cancel();
        }

        return given;
    }
}
