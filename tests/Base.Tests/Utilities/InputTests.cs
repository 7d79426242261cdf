/*
 * Checks that listeners enter the input manager's list by themselves and only once, and that the
 * highest listed group decides who receives input. After listeners are added or removed, a step
 * brings the top group up to date before it is read.
 */
namespace Lanterndeep.Base.Tests.Utilities;

public sealed class InputTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_listener_is_listed_once_and_the_top_group_follows_who_is_listed()
    {
        Inputs inputs = Inputs.Instance;
        BaseInputListener low = game.Root.AddChild("Low").Add(new BaseInputListener { inputGroup = 1 });
        BaseInputListener high = game.Root.AddChild("High").Add(new BaseInputListener { inputGroup = 5 });
        // High is already listed, so this must not add a second entry.
        inputs.AddInputListener(high);
        game.Step();
        Assert.Equal([low, high], inputs.GetInputListeners());
        Assert.Equal((5, false), (inputs.topGroup, low.IsListenerReceivingInput()));

        inputs.RemoveInputListener(high);
        // The second removal finds nothing and must do no harm.
        inputs.RemoveInputListener(high);
        game.Step();
        Assert.Equal([low], inputs.GetInputListeners());
        Assert.Equal((1, true), (inputs.topGroup, low.IsListenerReceivingInput()));
    }

    private sealed class Inputs : BaseInputManager<Inputs>;
}
