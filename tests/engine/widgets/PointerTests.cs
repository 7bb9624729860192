/*
 * Sends presses, drags and keys through the bench's input queue and checks which widget reacts and
 * in what order. Handlers write a word into one shared list, which the tests compare as a whole,
 * so a missing, extra or misplaced event fails. The centre of the canvas, where widgets stand
 * unless they are anchored, is at 320, 568.
 */
namespace Zindora.Tests.Engine.Widgets;

public sealed class PointerTests : WidgetBench
{
    /// <summary>
    /// The test runner makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_press_lands_on_the_topmost_blocker_of_the_canvases_that_are_on()
    {
        Screen.HitArea("Floor").OnClick(() => heard.Add("floor"));
        var over = Screen.Owner.Canvas("Over", order: 1);
        var button = over.HitArea("Button").Size(100).OnClick(() => heard.Add("button"));
        over.Label("not a blocker");
        // Three taps give two entries. The button hears the first although a label was added after
        // it; the second meets the button while it is not interactable, and it still keeps the
        // press from the floor. Only switching its canvas off lets the third through.
        Tap(320, 568);
        button.Interactable = false;
        Tap(320, 568);
        over.Enabled = false;
        Tap(320, 568);
        Assert.Equal(["button", "floor"], heard);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_cancelled_is_no_click()
    {
        var cell = Screen.HitArea("Cell").Size(100).OnClick(() => heard.Add("click"));
        cell.PointerEnter += () => heard.Add("enter");
        cell.PointerDown += () => heard.Add("down");
        cell.PointerExit += () => heard.Add("exit");
        cell.PointerUp += () => heard.Add("up");
        // The cell ends at 370, so the drag leaves it and exit comes before up, which the cell
        // still hears. A cancelled press ends with up alone.
        Drag(320, 568, 500, 568);
        Send(InputKind.Press, 320, 568);
        Send(new InputEvent(InputKind.Cancel));
        Assert.Equal(["enter", "down", "exit", "up", "enter", "down", "up"], heard);
    }

    [Fact]
    public void A_world_canvas_is_hit_where_the_camera_shows_it()
    {
        var camera = Screen.Owner.Parent!.AddChild("Camera").Turned(45, 0, 0).Add(new Camera { Size = 13 });
        var field = camera.Owner.Parent!.WorldCanvas("Field");
        // The field is tilted like the camera, and the spot lies outside its plane, so the hit has
        // to be found by way of the camera's view. One world unit aside is already a miss.
        field.Owner.At(0, -70, 70).Turned(45, 0, 0);
        var bubble = field.HitArea("Bubble").Size(60);
        var spot = new Vector3(3, -70, 74);
        bubble.Owner.Position = spot;
        Assert.Same(bubble, Pointer.HitAt(camera.WorldToView(spot)));
        Assert.Null(Pointer.HitAt(camera.WorldToView(spot + Vector3.UnitX)));
    }

    [Fact]
    public void A_held_still_pointer_meets_what_moves_or_comes_under_it()
    {
        var moving = Screen.HitArea("Moving").Size(60);
        moving.Owner.Position = new Vector3(200, 0, 0);
        moving.PointerEnter += () => heard.Add($"moving in {World.StepCount}");
        Send(InputKind.Press, 320, 568);
        Step();

        moving.Owner.Position = Vector3.Zero;
        Step();
        var comes = Screen.HitArea("Comes").Size(100);
        comes.PointerEnter += () => heard.Add($"comes in {World.StepCount}");
        // No input is sent after the press, so the events can only come from the steps themselves:
        // one in the step after the move, the other in the first step after the new widget is
        // made.
        var shownIn = World.StepCount + 1;
        Step(2);
        Assert.Equal([$"moving in {shownIn - 1}", $"comes in {shownIn}"], heard);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on_and_the_old_one_hears_first()
    {
        var group = new ToggleGroup();
        var left = Screen.Add("Left", new Toggle()).Width(320).Left().In(group).OnChange(on => heard.Add($"left {on}"));
        Screen.Add("Right", new Toggle()).Width(320).Right().In(group).OnChange(on => heard.Add($"right {on}"));
        left.IsOn = true;
        // The two toggles fill the halves of the canvas, so both taps land on the right one. The
        // second finds it on already and changes nothing.
        Tap(500, 500);
        Tap(500, 500);
        Assert.Equal(["left True", "left False", "right True"], heard);
    }

    [Fact]
    public void A_slider_in_a_list_keeps_its_drag()
    {
        var list = Screen.Scroll("List");
        var slider = list.Content.Add("Volume", new Slider(0, 10) { Step = 1 }).Height(2000);
        // The slider is as wide as the canvas, so 448 of 640 is 0.7 of the way, or 7 in steps of
        // 1. The drag also climbs 200 units over content that could scroll, yet the offset stays
        // 0.
        Drag(10, 500, 448, 300);
        Assert.Equal((7, 0), (slider.Value, list.Offset));
    }

    [Fact]
    public void Escape_has_one_consumer_the_topmost()
    {
        BackKey.Unclaimed += () => heard.Add("nobody");
        var lower = Screen.Box();
        var upper = Screen.Box();
        lower.OnBack(lower.Hide);
        // The focused field takes the first Escape, which is why both boxes are still shown after
        // it. The next two hide the upper and the lower box, and the fourth finds no taker.
        upper.OnBack(upper.Hide).Add("Name", new TextField()).Focus();
        for (var press = 0; press < 4; press++)
        {
            Press(Key.Escape);
            heard.Add($"{lower.IsShown} {upper.IsShown}");
        }
        Assert.Equal(["True True", "True False", "False False", "nobody", "False False"], heard);
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit()
    {
        var field = Screen.Add("Name", new TextField { CharacterLimit = 6 }).Size(300, 60);
        field.EndedEdit += heard.Add;
        Tap(320, 568);
        // The limit counts UTF-16 units: the line break is dropped, the next four characters take
        // 1 + 2 + 1 + 1 = 5, and the last emoji would make 7, so it is left out whole. Two steps
        // left put the caret behind the first emoji, which one Backspace removes.
        Send(new InputEvent(InputKind.Text, Text: "a\n😀한b😀"));
        Assert.Equal("a😀한b", field.Text);
        Press(Key.Left);
        Press(Key.Left);
        Press(Key.Backspace);
        Tap(10, 10);
        Send(new InputEvent(InputKind.Text, Text: "x"));
        Assert.Equal(["a한b"], heard);
        Assert.False(field.Placeholder.IsShown);
    }
}
