namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>
/// Plays all the particle systems on and below its node as one, and switches the node off when they end.
/// </summary>
public sealed class ParticleFade : Component
{
    public bool useScaledTime;
    public float fadeTime = 1;

    private bool fadingOut;
    private float maxAlpha;

    /// <summary>Alpha is a whole number, so what a short frame cannot take off is carried over to the next.</summary>
    private float owedAlpha;

    private List<ParticleSystem> Systems => field ??= Node.GetAllInChildren<ParticleSystem>(includeInactive: true);

    public void Play()
    {
        Node.SetActive(true);
        fadingOut = false;
        foreach (ParticleSystem system in Systems)
        {
            system.Clear();
            system.Play();
        }
    }

    /// <summary>Stops emitting; the living particles run on.</summary>
    public void Stop() => Systems.ForEach(static system => system.Stop());

    public void FadeOut()
    {
        Stop();
        fadingOut = true;
        maxAlpha = GetMaxAlpha();
    }

    /// <summary>The alpha of the brightest living particle, from 0 to 255.</summary>
    public float GetMaxAlpha()
    {
        byte highest = 0;
        foreach (ParticleSystem system in Systems)
        {
            foreach (ref readonly Particle particle in system.Particles)
            {
                highest = Math.Max(highest, particle.Alpha);
            }
        }

        return highest;
    }

    public bool IsAlive() => Systems.Exists(static system => system.IsAlive);

    protected override void OnFrame()
    {
        if (fadingOut)
        {
            Dim(maxAlpha * Clock.Delta(useScaledTime) / fadeTime);
        }

        if (!IsAlive())
        {
            Node.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        if (fadingOut)
        {
            fadingOut = false;
            Node.SetActive(false);
        }
    }

    private void Dim(float amount)
    {
        int step = MathUtil.RoundToInt(owedAlpha + amount);
        owedAlpha += amount - step;
        foreach (ParticleSystem system in Systems)
        {
            foreach (ref Particle particle in system.Particles)
            {
                particle.Alpha = (byte)Math.Clamp(particle.Alpha - step, 0, byte.MaxValue);
            }
        }
    }
}
