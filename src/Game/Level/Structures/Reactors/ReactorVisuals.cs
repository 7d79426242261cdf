namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>How a reactor looks: its level, its damage, its health bar and its motion.</summary>
public sealed class ReactorVisuals : Component
{
    private const float CrackedHealth = 0.9f;
    private const float DamagedHealth = 0.5f;

    public Node healthy = null!;
    public Node damaged = null!;
    public Node destroyed = null!;

    /// <summary>The parts that a reactor has at any health above zero.</summary>
    public Node standing = null!;

    /// <summary>What the levels above the first add, in order.</summary>
    public List<Node> ornaments = [];

    public Node? cracks;
    public Node? workingEffect;
    public BaseFillBar2D healthBar = null!;
    public Node cannonSpawnPoint = null!;
    public Animator animator = null!;

    public void Show(Reactor reactor)
    {
        float health = reactor.built ? reactor.HealthShare : 0;
        bool stands = health > 0;
        healthy.SetActive(health > DamagedHealth);
        damaged.SetActive(stands && health <= DamagedHealth);
        destroyed.SetActive(!stands);
        standing.SetActive(stands);
        for (int i = 0; i < ornaments.Count; i++)
        {
            ornaments[i].SetActive(i < reactor.level);
        }

        BaseUtility.SetActive(cracks, health <= CrackedHealth);
        BaseUtility.SetActive(workingEffect, reactor.consuming);
        healthBar.Show(reactor.built && health < 1);
        healthBar.Percent = health;
    }

    public void ShowHit() => animator.SetTrigger("HitTrigger");

    public void ShowShot() => animator.SetTrigger("Shoot");
}
