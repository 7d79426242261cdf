/*
 * Plays particle effects in a simulated game and checks how many particles live, where they are
 * drawn and which clock they follow. Add loads a one-line spec under the name "test" and puts a
 * system using it in the scene; the tests then run the game and read the particles or a pixel.
 */
using Lanterndeep.Engine.Tests.Drawing;

namespace Lanterndeep.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData("burst: 5", 0.5f, 5, true)]
    [InlineData("burst: 5", 1.1f, 0, false)]
    [InlineData("burst: 5, delay: 1", 0.5f, 0, true)]
    [InlineData("rate: 10", 30, 10, true)]
    [InlineData("rate: 10, prewarm: true", 0.1f, 10, true)]
    [InlineData("rate: 10, duration: 1", 2.1f, 0, false)]
    public void Emission_follows_the_spec(string fields, float seconds, int living, bool alive)
    {
        ParticleSystem system = Add($"life: 1, {fields}");

        // With a life of 1, a rate of 10 settles at 10 living. A delayed burst counts as alive
        // before it has any particles, and an emission of 1 second is over by 2.1, when its last
        // particle has died.
        studio.Game.Run(seconds);

        Assert.Equal((living, alive), (system.Particles.Length, system.IsAlive));
    }

    [Fact]
    public void Stopped_particles_run_on_by_the_chosen_clock_and_can_be_played_again()
    {
        ParticleSystem system = Add("life: 1, rate: 20");
        studio.Game.Run(1);
        system.Stop();
        Clock.TimeScale = 0;
        studio.Game.Run(2);
        Assert.True(system.IsAlive);

        (system.UseRealTime, system.Speed) = (true, 2);
        // 0.55 real seconds at double speed are 1.1 of the particles' time, just past their life
        // of 1, though the game's clock still stands.
        studio.Game.Run(0.55f);
        Assert.False(system.IsAlive);

        system.Play();
        studio.Game.Run(0.1f);
        Assert.False(system.Particles.IsEmpty);
    }

    [Fact]
    public void A_particle_flies_falls_and_fades_as_told()
    {
        ParticleSystem system = Add(
            "burst: 1, life: 9, direction: 0, speed: 3, gravity: [0, -4], size: 0.6, colors: ['#00ff00']");
        studio.Game.Run(1);
        // After one second the particle is at x = 3 * 1 and y = -4 / 2 = -2.
        Assert.Equal("#00ff00", studio.ColorAt(3, -2));

        // Writes to the system's own particle, so the next drawing shows it without a step.
        system.Particles[0].Alpha = 0x40;
        Assert.Equal("#004000", studio.ColorAt(3, -2));
    }

    [Fact]
    public void A_trail_fills_the_way_and_is_still_seen_when_its_emitter_has_left_the_view()
    {
        ParticleSystem trail = Add("perUnit: 2, worldSpace: true, life: 9, size: 1");
        studio.Game.Step();

        trail.At(40, 0);
        // The emitter covers 40 units in one step. At 2 per unit the particles lie half a unit
        // apart, and their size of 1 leaves no gaps.
        studio.Game.Step();

        Assert.Equal("#ffffff", studio.ColorAt(3, 0));
    }

    [Fact]
    public void Particles_leave_the_random_numbers_of_the_game_alone()
    {
        Add("rate: 100, speed: [1, 2]");

        studio.Game.Run(1);

        // The random speeds must not draw from the game's stream, whose next value is still the
        // first one for seed 1.
        Assert.Equal(new RandomStream(1).Value, Rng.Value);
    }

    private ParticleSystem Add(string fields)
    {
        // The spec has to be loaded before the system that names it is created.
        studio.Load($"ParticleSpec test: {{sprites: [white], {fields}}}");
        return studio.Root.AddChild("Effect").Add(new ParticleSystem("test"));
    }
}
