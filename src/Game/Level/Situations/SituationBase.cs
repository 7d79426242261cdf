namespace Lanterndeep.Game.Level.Situations;

/// <summary>A threat that is under way.</summary>
public abstract class SituationBase(SituationSpec spec, Cave? cave)
{
    public readonly SituationSpec situationSpec = spec;

    /// <summary>Null for a threat to the whole level.</summary>
    public readonly Cave? cave = cave;

    /// <summary>The interface has yet to announce it.</summary>
    public bool showAlert = spec.showAlert;

    public virtual bool HasEnded => true;

    public abstract void StartSituation();

    public void UpdateState()
    {
        UpdateSituation();
        if (HasEnded)
        {
            EndSituation();
        }
    }

    public virtual void UpdateSituation()
    {
    }

    public virtual void EndSituation() => Hub.situationsLogic.RemoveSituation(this);

    /// <summary>
    /// How far the threat has grown in a cave: by its own age and that of the oldest cave so threatened.
    /// </summary>
    protected float GetGrowth(Cave threatened, float oldestDiscoveryTime) =>
        (threatened.data.discoveredTime + oldestDiscoveryTime) / 2 / situationSpec.difficultyLapse;
}
