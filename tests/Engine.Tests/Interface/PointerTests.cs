/*
 * Drives simulated mouse and touch input through the interface and checks what is hit, dragged,
 * scrolled or dropped on. Pieces are built with the fixture's Block, Holding and Show, so
 * positions are pixels from the bottom left corner. Point feeds in one phase of a gesture, which
 * must run Began, Moved, Ended, and the asserts read the outcome without a step of their own.
 * ShowList builds the list that the scrolling tests share.
 */
namespace Lanterndeep.Engine.Tests.Interface;

public sealed class PointerTests : UiFixture
{
    [Fact]
    public void Hits_come_topmost_first_and_respect_switches_clips_and_groups()
    {
        // Centred on its narrower panel, the button spans x from -50 to 150, so (50, 50) meets
        // both and (120, 50) meets just the part that sticks out.
        UiRect button = Block(200, 20, "button");
        UiRect panel = Show(Block(100, 100, "panel").WithChildren(button, Holding(new Label { Text = "text" })));
        UiGroup group = panel.Node.Add<UiGroup>();
        Game.Root.AddChild("Behind").Add(new UiCanvas { Order = -1 }).AddChild(Block(2000, 2000, "far"));
        Assert.Equal("button panel far", Hits(50, 50));
        Assert.Equal("button far", Hits(120, 50));

        panel.ClipsChildren = true;
        Assert.Equal("far", Hits(120, 50));

        // The two blocks still stop the pointer, but the Canvas node is reported in place of each.
        group.Interactable = false;
        Assert.Equal("Canvas Canvas far", Hits(50, 50));

        // The panel now lets the pointer through, while the button ignores the group above it and
        // is hit under its own name.
        group.BlocksPointer = false;
        button.Node.Add(new UiGroup { IgnoreParentGroups = true });
        Assert.Equal("button far", Hits(50, 50));

        button.Node.LocalScale = Vector2.Zero;
        Assert.Equal("far", Hits(50, 50));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_follows_a_drag_then_coasts_to_its_end(bool touch)
    {
        ScrollView list = ShowList();
        Point(touch, 20, TouchPhase.Began);
        // Five units are too few to start a drag. Once it starts, the list moves by the whole way
        // from the press: 90 - 20 = 70.
        Point(touch, 25, TouchPhase.Moved);
        Assert.False(Ui.Current.IsDragging);

        Point(touch, 90, TouchPhase.Moved);
        Assert.Equal(new Vector2(0, 70), list.Position);

        Point(touch, 90, TouchPhase.Ended);
        Assert.True(Ui.Current.IsDragging);
        Game.Run(2);
        Assert.False(Ui.Current.IsDragging);
        // Six lines of 50 in a view of 100 leave 200 to scroll.
        Assert.Equal(200, list.Position.Y, 0.2f);
    }

    [Fact]
    public void The_wheel_turns_the_list_under_the_pointer_and_code_can_stop_and_centre_it()
    {
        ScrollView list = ShowList();
        Game.MoveMouse(new Vector2(500, 50));
        Game.TurnWheel(-1);
        Game.Run(1);
        Assert.Equal(0, list.Position.Y);

        Game.MoveMouse(new Vector2(50, 50));
        Game.TurnWheel(-1);
        Game.Run(1);
        Assert.Equal(110, list.Position.Y, 0.2f);

        Game.TurnWheel(1);
        list.CenterOn(list.Content.Node.Children[3].Rect());
        Game.Run(1);
        Assert.Equal(125, list.Position.Y, 0.01f);

        // Four lines of 50 remain, so the end is now at 100 and the list is pulled back without a
        // step.
        list.Content.Node.Children[0].SetActive(false);
        list.Content.Node.Children[1].SetActive(false);
        Assert.Equal(100, list.Position.Y, 0.01f);
    }

    [Fact]
    public void A_handle_is_dropped_on_the_one_under_the_pointer()
    {
        List<string> events = [];
        // From the bottom up, the handles cover y 0 to 50, 50 to 100 and 100 to 150.
        Show(Holding(new ColumnLayout(), Handle("top"), Handle("middle"), Handle("bottom")));

        Point(touch: false, 25, TouchPhase.Began);
        Point(touch: false, 75, TouchPhase.Moved);
        Point(touch: false, 125, TouchPhase.Moved);
        Point(touch: false, 125, TouchPhase.Ended);

        Assert.Equal(
            "bottom began, middle entered, middle exited, top entered, top dropped, top exited, bottom ended",
            string.Join(", ", events));

        UiRect Handle(string name) => Block(100, 50).With(new DragHandle
        {
            Began = () => events.Add($"{name} began"),
            Ended = () => events.Add($"{name} ended"),
            Entered = () => events.Add($"{name} entered"),
            Exited = () => events.Add($"{name} exited"),
            Dropped = () => events.Add($"{name} dropped"),
        });
    }

    [Fact]
    public void A_list_that_goes_away_lets_go_of_its_drag()
    {
        ScrollView list = ShowList();
        Point(touch: false, 20, TouchPhase.Began);
        Point(touch: false, 60, TouchPhase.Moved);

        // The button is still down, so it is the loss of the list that must end the drag.
        list.Node.DestroyNow();
        Game.Step(2);

        Assert.False(Ui.Current.IsDragging);
    }

    private ScrollView ShowList()
    {
        ColumnLayout lines = Holding(new ColumnLayout(), Enumerable.Range(0, 6).Select(_ => Block(100, 50)));
        ScrollView list = Show(Holding(new ScrollView(), lines));
        list.Rect.Height = 100;
        return list;
    }

    private void Point(bool touch, float y, TouchPhase phase)
    {
        var position = new Vector2(50, y);
        if (touch)
        {
            Game.SetTouch(position, phase);
        }
        else if (phase == TouchPhase.Ended)
        {
            // The mouse is released where it last was; y counts here for a touch alone.
            Game.SetMouseButton(down: false);
        }
        else
        {
            Game.MoveMouse(position);
            if (phase == TouchPhase.Began)
            {
                Game.SetMouseButton(down: true);
            }
        }
    }
}
