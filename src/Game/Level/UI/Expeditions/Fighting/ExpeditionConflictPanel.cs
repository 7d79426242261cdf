namespace Lanterndeep.Game.Level.UI.Expeditions.Fighting;

/// <summary>
/// What the battle and duel screens share: the view, the potions, the speed, and how a fight begins and ends.
/// </summary>
public abstract class ExpeditionConflictPanel : Component
{
    public const float TopSpeed = 3;

    public ExpeditionPanel expeditionPanel = null!;
    public RenderTextureImage renderTextureImage = null!;
    public ExpeditionBattlePotionGroup potionGroup = null!;
    public InputListener fightInputListener = null!;
    public List<InputListener> speedButtons = [];

    /// <summary>The controls that go away when the fight begins.</summary>
    public Node preparationGroup = null!;

    public ExpeditionConflict? Conflict { get; private set; }

    /// <summary>The fight is decided and its result about to be shown.</summary>
    public bool IsEnding => Conflict is { ended: true };

    protected ExpeditionMapData Trip => expeditionPanel.Trip!;

    protected abstract Node Container { get; }

    public virtual void SelectPotion(ExpeditionPotion? expeditionPotion) => Conflict?.selectedPotion = expeditionPotion;

    public bool CanPotionBeUsed(ExpeditionPotion potion) => Conflict?.CanPotionBeUsed(potion) ?? false;

    public virtual void Fight()
    {
        potionGroup.SelectOption(null);
        if (Conflict is { started: false, CanStart: true })
        {
            Hub.audioLogic.PlaySoundOnUI(Trip.Room.Info.decideYesAudio);
            Conflict.Begin();
            preparationGroup.SetActive(false);
        }
    }

    /// <summary>Asking for any speed above zero begins the fight.</summary>
    public void ChangeSpeed(float speed)
    {
        if (speed > 0 && Conflict is { started: false })
        {
            Fight();
        }

        Conflict?.ChangeSpeed(speed);
    }

    public void EndConflict(bool victory)
    {
        RemoveConflict();
        Trip.FinishRoom(victory);
        expeditionPanel.UpdatePanel();
    }

    public void RemoveConflict()
    {
        potionGroup.SelectOption(null);
        Conflict?.Node.Destroy();
        Conflict = null;
        Container.SetActive(false);
    }

    protected T Create<T>(Template<T> template, RenderTextureCamera camera)
        where T : ExpeditionConflict
    {
        renderTextureImage.Show(camera);
        Container.SetActive(true);
        T conflict = template.Instantiate(Container);
        Conflict = conflict;
        potionGroup.Init(Trip.expeditionPotions);
        preparationGroup.SetActive(true);
        return conflict;
    }
}
