namespace Lanterndeep.Game.MainMenu;

/// <summary>A page of the main menu. A cancel closes the innermost thing that is open, and nothing more.</summary>
public abstract class MenuPanel : MenuComponent
{
    /// <summary>Phones have store and privacy buttons, unless they are switched off.</summary>
    protected static bool ShowsSocials => GHub.IsPhone && !GHub.configGlobal.avoidSocials;

    /// <summary>A page within this one is open, and answers the cancel itself.</summary>
    protected virtual bool HasInnerPage => false;

    /// <summary>The question that this page can ask.</summary>
    protected virtual ConfirmPanel? Question => null;

    public abstract void PressBack();

    protected override void OnFrame()
    {
        if (!GHub.inputLogic.ShouldReactToCancel())
        {
            return;
        }

        if (Question is { Node.ActiveSelf: true } question)
        {
            question.Show(false);
        }
        else if (!HasInnerPage && !Node.IsOnTransitionIn() && !Node.IsOnTransitionOut())
        {
            PressBack();
        }
    }
}
