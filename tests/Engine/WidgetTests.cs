/*
 * Checks buttons, scrolling, sliders and text through the input calls a device would make. Touch
 * feeds a whole gesture into World.Input and then ticks, and the buttons from NewButton note their
 * names when clicked, so the log tells which widget took the gesture. The last two tests need no
 * canvas, since labels and marked text work unshown.
 */
namespace Thurible.Tests.Engine;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void The_topmost_area_takes_a_tap_shorter_than_a_tick_and_a_higher_canvas_comes_first()
    {
        // The shield covers the canvas from a higher layer, so neither the tap nor the hotkey may
        // reach the buttons beneath.
        var popup = Place(new Canvas(1).OnNode("popup").With(new HitArea { Size = Canvas.Size }.OnNode("shield")));
        var over = NewButton("over");
        over.Hotkey = Key.Confirm;
        Show(NewButton("under"), over);
        void TapAndPress()
        {
            Touch(Vector2.Zero);
            World.Input.KeyDown(Key.Confirm);
            World.Input.KeyUp(Key.Confirm);
            Step(2);
        }
        TapAndPress();
        Expect("");
        popup.Active = false;
        TapAndPress();
        // One click comes from the tap and one from the key. Both go to "over", which is listed
        // later than "under" and so lies on top.
        Expect("over, over");
    }

    [Fact]
    public void A_press_that_slides_off_or_is_cut_by_a_pause_clicks_nothing()
    {
        var button = NewButton("a");
        Show(button);
        // The button reaches only 100 to each side, so a release at 500 is off it.
        Touch(Vector2.Zero, new(500, 0));
        World.Input.PointerDown(0, Vector2.Zero);
        Step();
        Assert.True(button.IsPressed);
        // The pointer is never lifted, so the pause alone must end the press.
        World.SetPaused(true);
        World.SetPaused(false);
        Step();
        Assert.False(button.IsPressed);
        Expect("");
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_without_a_click_and_springs_back_from_past_the_end()
    {
        var view = ShowList();
        Touch(Vector2.Zero, new(0, 60), new(0, 120));
        // The drag covers 120, and the list may have glided on from there, but not past its end.
        Assert.InRange(view.Offset, 120, view.MaxOffset);
        view.Offset = 0;
        // Dragging down from the start pulls the offset below 0, and within 90 ticks it must
        // settle on exactly 0.
        Touch(Vector2.Zero, new(0, -60));
        Assert.True(view.Offset < 0);
        Step(90);
        Assert.Equal(0, view.Offset);
        Expect("");
    }

    [Fact]
    public void The_wheel_scrolls_and_what_is_clipped_takes_no_touch()
    {
        var view = ShowList();
        // The view reaches 150 below the middle, so this point is on row 3 but outside what is
        // shown.
        Touch(new Vector2(0, -200));
        Expect("");
        World.Input.PointerMove(InputState.Mouse, Vector2.Zero);
        World.Input.TurnWheel(-100);
        Step(90);
        // Ten rows of 100 in a view of 300 leave 700 to scroll, where the large turn of the wheel
        // must stop. Row 9 then spans -50 to -150.
        Assert.Equal(700, view.Offset);
        Touch(new Vector2(0, -100));
        Expect("row 9");
    }

    [Fact]
    public void A_slider_reports_the_player_but_not_the_code()
    {
        var fill = new Image { Size = new(400, 40) }.OnNode("fill");
        var slider = new Slider(new ProgressBar(fill)) { Size = fill.Size }.OnNode("slider").With(fill);
        slider.Changed.Add(value => Note($"{value}"));
        Show(slider);
        slider.Value = 0.1f;
        // The slider spans -200 to 200, so 100 gives 300 / 400 = 0.75, and 900 is held at 1. The
        // 0.1 set from code is not reported, nor is 1 a second time on release.
        Touch(new(100, 0), new(900, 0));
        Expect("0.75, 1");
    }

    [Fact]
    public void A_detached_label_measures_shrinks_to_fit_and_reads_null_as_empty()
    {
        var label = new Label { Text = "[ff0000]A rather long caption", FontSize = 60 };
        Assert.Equal("A rather long caption".Length, label.CharacterCount);
        Assert.True(label.TextSize.X > 500);
        // The caption is over 500 wide at its own size and must shrink to nearly fill the 300, not
        // merely fit.
        label.Width = 300;
        Assert.InRange(label.TextSize.X, 280, 300.5f);
        label.Text = null;
        Assert.Equal(("", 0), (label.Text, label.TextSize.X));
    }

    [Fact]
    public void Colour_tags_nest_and_anything_else_in_brackets_is_text()
    {
        var marked = new MarkedText();
        // Red opens at b and green at c. The first [-] returns to red for d, the second to no
        // colour, and the third has nothing left to close but is still not shown as text.
        marked.Read("a[ff0000]b[00FF00]c[-]d[-][-][sword!]");
        Assert.Equal("abcd[sword!]", marked.Plain.ToString());
        Assert.Equal([null, Color.Hex(0xff0000), Color.Hex(0x00ff00), Color.Hex(0xff0000), null],
            Enumerable.Range(0, 5).Select(marked.ColorAt));
    }

    Button NewButton(string name)
    {
        var button = new Button { Size = new(200, 100) }.OnNode(name);
        button.Clicked.Add(() => Note(name));
        return button;
    }

    ScrollView ShowList()
    {
        var rows = new Grid(new(200, 100), columns: 1).OnNode("rows")
            .With([.. Enumerable.Range(0, 10).Select(i => NewButton($"row {i}").Node)]);
        var view = new ScrollView(Axis.Vertical, rows) { Size = new(200, 300) }.OnNode("list").With(rows);
        Show(view);
        return view;
    }

    /// <summary>Reports a whole gesture between two ticks, as a slow machine would.</summary>
    void Touch(params Vector2[] path)
    {
        // The path needs at least one point. With a single one, the press and release fall on the
        // same spot before any tick, which makes a tap.
        World.Input.PointerDown(0, path[0]);
        foreach (var point in path[1..]) World.Input.PointerMove(0, point);
        World.Input.PointerUp(0, path[^1]);
        Step(2);
    }
}
