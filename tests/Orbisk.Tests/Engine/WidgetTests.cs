/*
 * Checks how widgets are placed, drawn and operated. WithScreen supplies a game with a root widget
 * stretched over the canvas, whose origin is its centre with y pointing up. The tests put widgets
 * on it, then either read positions and draw commands or send pointer, wheel and key events
 * through the game and see which widget reacts.
 */
namespace Orbisk.Tests;

public class WidgetTests
{
    private static TestGame WithScreen(out Widget screen)
    {
        var game = TestGame.With();
        screen = game.Runtime.Scene.Add(new Widget().Stretch());
        return game;
    }

    [Fact]
    public void Anchors_pivots_and_scale_place_a_widget_on_the_canvas()
    {
        using var game = WithScreen(out var screen);
        var corner = screen.Add(new Widget(200, 100)).Pivoted(1, 1).AtCorner(Corner.TopRight, -40, -60).Scaled(2);
        var child = corner.Add(new Widget(10, 10)).AtEdge(Edge.Left);

        // The canvas reaches 540 by 960 from its centre, so the pivot of the corner widget is at
        // (500, 900). Its left edge's middle is 200 left and 50 down, doubled by the scale to 400
        // and 100, which gives (100, 800).
        Assert.Equal(new Vector2(100, 800), child.CanvasPosition);
        child.CanvasPosition = new(0, 0);
        // Position is the offset from the anchor in the parent's units: moving by (-100, -800) on
        // the canvas is half that under a scale of 2.
        Assert.Equal(new Vector2(-50, -400), child.Position);
    }

    [Fact]
    public void What_is_there_but_not_seen_yet_is_drawn_aside_at_full_size_and_the_rest_is_not()
    {
        using var game = WithScreen(out var screen);
        var style = new TextStyle(40, Color.White);
        screen.Add(new Label("shown", style, 300, 60));
        var popup = screen.Add(new Widget(600, 400)).Scaled(0);
        popup.Add(new Label("opening", style, 300, 60)).Scaled(0.5f);
        screen.Add(new Label("faded", style, 300, 60)).At(0, 300).Faded(0);
        // A whole canvas width to the left, so it lies wholly outside the picture.
        screen.Add(new Label("coming", style, 300, 60)).At(-Canvas.Width, 0);
        screen.Add(new Label("hidden", style, 300, 60)).Hidden();
        var tab = screen.Add(new Widget(600, 400) { IsPaintedAhead = true }).Hidden();
        tab.Add(new Label("tab", style, 300, 60));
        tab.Add(new Label("tab's hidden", style, 300, 60)).Hidden();
        var rows = new Column(0);
        for (int i = 0; i < 6; i++)
            rows.Add(new Label($"row {i}", style, 400, 200));
        // The list is 400 high and a row 200, so the last rows are clipped. They must appear
        // neither in the normal drawing nor in the one for unseen widgets.
        screen.Add(new ScrollList("list", 400, 400, rows)).At(0, -500);

        var shown = game.Runtime.Canvas.Draw().Commands.Select(command => command.Text).ToList();
        // Keeps the comparison to texts added here, whatever else the game draws.
        string[] ours =
        [
            "shown",
            "opening",
            "faded",
            "coming",
            "hidden",
            "tab",
            "tab's hidden",
            .. rows.Children.Select(row => ((Label)row).Text),
        ];
        var unseen = game.Runtime.Canvas.DrawUnseen().Commands.Where(command => ours.Contains(command.Text)).ToList();

        // A switched-off tab that is painted ahead is, but not what is switched off in it.
        Assert.Equal(["opening", "faded", "coming", "tab"], unseen.Select(command => command.Text));
        Assert.All(unseen, command => Assert.Equal(1, command.State.Alpha));
        // The popup's own scale of nothing is taken as one, and its child's scale kept.
        Assert.Equal(0.5f, unseen[0].State.Transform.M11);
        Assert.Contains("shown", shown);
        Assert.Contains("row 0", shown);
        Assert.DoesNotContain("row 5", shown);
    }

    [Fact]
    public void A_tap_reaches_only_the_frontmost_enabled_button()
    {
        using var game = WithScreen(out var screen);
        int taps = 0;
        // Added before the cover, yet in front of it thanks to its layer; the button called under
        // stays behind the cover.
        var raised = screen.Add(new Button("raised", 100, 100) { Layer = 1 });
        screen.Add(new Button("under", 100, 100)).At(300, 0);
        screen.Add(Theme.Cover());
        raised.Clicked += () => taps++;

        // Only the tap counts. The drag presses the raised button but lets go away from it, which
        // is no click.
        game.Tap("raised").Drag(Vector2.Zero, new(400, 0));
        raised.Interactable = false;
        game.TapAt(Vector2.Zero);
        Assert.Equal((1, false), (taps, game.CanTap("under")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_beside_the_canvas_steers_the_joystick_and_presses_nothing_else(bool stickAtTheEdge)
    {
        using var game = WithScreen(out var screen);
        int taps = 0;
        var stick = screen.Add(Theme.Joystick());
        stick.Active = stickAtTheEdge;
        screen.Add(new Button("edge", 200, 200)).AtEdge(Edge.Right).Clicked += () => taps++;

        // At x = 900 the pointer is beyond the canvas edge at 540. It moves straight up, so a
        // working stick points along y.
        game.Send(new PointerPressed(new(900, 400)), new PointerMoved(new(900, 600)));
        var steered = stick.Direction;
        // This tap is level with the middle of the edge button, so it would reach the button if
        // its position were pulled back to the canvas.
        game.Send(new PointerReleased(new(900, 600))).TapAt(new(900, 0));
        Assert.Equal((stickAtTheEdge ? Vector2.UnitY : Vector2.Zero, 0), (steered, taps));
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_buttons_and_stays_within_its_ends()
    {
        using var game = WithScreen(out var screen);
        int taps = 0;
        var rows = new Column(0);
        for (int i = 0; i < 10; i++)
            rows.Add(new Button($"row{i}", 400, 200)).Clicked += () => taps++;
        var list = screen.Add(new ScrollList("list", 400, 600, rows));
        Assert.False(game.CanTap("row9"));

        // The drag of 500 starts on a button, but the list takes it over and no click follows. The
        // list may coast further, hence the range. Ten rows of 200 make 2000, less the 600 in
        // view, so the offset ends at 1400.
        game.Drag(new(0, -250), new(0, 250)).Advance(2);
        Assert.InRange(list.Offset, 500, 1400);
        // Moving the pointer over the list first directs the wheel to it. Fifty notches overshoot
        // by far, and the offset must stop at 1400.
        game.Send(new PointerMoved(Vector2.Zero), new WheelTurned(-50)).Advance(2).Tap("row9");
        Assert.Equal((1400, 1), (list.Offset, taps));
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_keeps_the_keys_from_the_joystick()
    {
        using var game = WithScreen(out var screen);
        var stick = screen.Add(Theme.Joystick());
        var field = screen.Add(new TextInput("name", 400, 100, new Widget(), Theme.InkText("")) { MaxLength = 3 });
        string? ended = null;
        field.EditEnded += text => ended = text;

        // A length of 3 admits a, я and the bear and drops the z. Backspace then takes the bear as
        // one character, though it is two UTF-16 units, leaving two letters. The W is sent while
        // the field is being edited, so the stick must ignore it.
        game.Tap(field).Send(new TextTyped("aя🐻z"), new KeyPressed(KeyCode.Backspace), new KeyPressed(KeyCode.W));
        Assert.Equal(Vector2.Zero, stick.Direction);
        game.Press(KeyCode.Enter).Press(KeyCode.W);
        Assert.Equal(("aя", Vector2.UnitY), (ended, stick.Direction));
    }
}
