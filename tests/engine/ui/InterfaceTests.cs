/*
 * Checks layout, pointer input and the standard controls on a headless host. A test builds widgets
 * under a canvas, starts the host, feeds it clicks, drags or raw device input, and then reads
 * positions, control states or the list of clicks. Raw input set through Input.Devices takes
 * effect only when the host ticks. Canvases scale with the screen unless InPixels is set, which
 * the tests with exact pixel positions use.
 */
namespace Quirkvat.Engine.Tests;

public class InterfaceTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _clicks = [];

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 1024 by 768 these are 0.533
    /// and 0.711, so the width decides; for 2520 by 1080 they are 1.3125 and 1, so the height does.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(2520, 1080, 1)]
    public void AnchorsFollowTheScreen(int width, int height, float scale)
    {
        var corner = new Widget("Corner").Sized(100).Pinned(Anchor.TopRight, -20, -20);
        using var host = TestGame.Run(new Canvas("Canvas", corner));

        Screen.Resize(width, height);

        // The margin scales with the canvas: at 1280 by 720 it is 20 * 2/3 = 13.3 pixels, which
        // puts the corner at about (1266.7, 706.7).
        Assert.True(
            Vector2.Distance(new Vector2(width, height) - new Vector2(20 * scale), corner.ScreenRect.Max) < 0.01f
        );
        Assert.Equal(100 * scale, corner.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void NestedStacksHugTheirActiveChildren()
    {
        var (row, column) = (Stack.Row(10), Stack.Column(20));
        (row.FitPadding, column.FitPadding) = (Vector2.Zero, new Vector2(5));
        var (left, right, below) = (
            new Widget("Left").Sized(100, 40),
            new Widget("Right").Sized(50, 60),
            new Widget("Below").Sized(30)
        );
        var box = new Widget(
            "Column",
            column,
            new Widget("Row", row, left, new Widget("Gone").Sized(999).Hidden(), right),
            below
        );
        using var host = TestGame.Run(new Canvas("Canvas", box) { InPixels = true });

        // The hidden widget takes neither room nor a gap. The row is 100 + 10 + 50 = 160 wide and
        // 60 high; the column adds a gap of 20, the lower widget's 30 and a padding of 5 on each
        // side, which gives 170 by 120.
        Assert.Equal(new Vector2(170, 120), box.Size);
        // Measured from the middle of the box. The row's middle lies at 60 - 5 - 30 = 25, its left
        // part at -80 + 50 = -30 and its right part at 80 - 25 = 55; the lower widget lies at -60
        // + 5 + 15 = -40.
        Assert.Equal(
            [new(-30, 25), new(55, 25), new(0, -40)],
            new[] { left, right, below }.Select(part => part.Position - box.Position)
        );
    }

    [Fact]
    public void APopupKeepsThePointerFromWhatLiesUnderIt()
    {
        var (under, over) = (Clickable("Under").At(-500, 0), Clickable("Over"));
        var group = new CanvasGroup();
        var popup = new Canvas("Popup", group, new Widget("Scrim").Filling().Blocking(), over);
        using var host = TestGame.Run(new Canvas("Screen", under), popup);

        // The scrim takes this click, so nothing is noted.
        host.Click(under);
        host.Click(over);
        group.Interactable = false;
        // A group that is not interactable silences its button.
        host.Click(over);
        popup.Active = false;
        host.Click(under);
        // The press and the release fall on different places, so the drag is no click either.
        host.Drag(under.Position, over.Position);

        Assert.Equal(["Over", "Under"], _clicks);
    }

    [Theory]
    [InlineData("held")]
    [InlineData("queued")]
    public void ANewSizeOfWindowNeverTurnsAPressOnOneButtonIntoAClickOnAnother(string press)
    {
        // Hung from the top, so that a taller window brings the lower button to where the upper one was.
        var (upper, lower) = (
            Clickable("Upper").Pinned(Anchor.Top, 0, -100),
            Clickable("Lower").Pinned(Anchor.Top, 0, -300)
        );
        using var host = TestGame.Run(new Canvas("Canvas", upper, lower) { InPixels = true });
        // The buttons hang 200 pixels apart and the window grows by 200, so this point comes to
        // lie on the lower one.
        var place = upper.Position;

        host.Click(place);
        Input.Devices.SetPointer(Pointer.MouseId, true);
        if (press == "queued")
        {
            // A second click of the same moment, which the game takes only after the first has changed the window.
            Input.Devices.SetPointer(Pointer.MouseId, false);
            Screen.Resize(1280, 920);
        }
        else
        {
            host.Tick();
            Screen.Resize(1280, 920);
            Input.Devices.SetPointer(Pointer.MouseId, false);
        }
        host.Tick(2);
        // The second press has clicked neither button, though its release falls where the lower
        // one now is.
        Assert.Equal(place, lower.Position);
        Assert.Equal(["Upper"], _clicks);

        // A fresh click must work again, so the dropped press leaves nothing blocked.
        host.Click(place);
        Assert.Equal(["Upper", "Lower"], _clicks);
    }

    [Fact]
    public void TwoFingersPressTwoButtonsAtOnce()
    {
        Widget[] buttons = [Clickable("Left").At(-500, 0), Clickable("Right").At(500, 0)];
        using var host = TestGame.Run(new Canvas("Canvas", buttons));

        // The index of the button serves as the id of the finger, so the two presses belong to
        // separate pointers.
        foreach (var (finger, button) in buttons.Index())
        {
            Input.Devices.MovePointer(finger, button.Position);
            Input.Devices.SetPointer(finger, true);
        }
        host.Tick();

        Assert.Equal(2, Input.TouchCount);
        Assert.All(buttons, button => Assert.Equal(ControlState.Pressed, button.Get<Button>().State));
    }

    [Fact]
    public void AStillMouseFindsAButtonThatComesUnderItWithinATenthOfASecond()
    {
        var button = Clickable("Button").At(-500, 0);
        using var host = TestGame.Run(new Canvas("Canvas", button));
        Input.Devices.MovePointer(Pointer.MouseId, Screen.Size / 2);
        host.Tick();
        Assert.Equal(ControlState.Normal, button.Get<Button>().State);

        // Only the button moves, so no pointer event tells the game to look again; it has to do so
        // by itself.
        button.At(0, 0);
        host.RunFor(0.1f);
        Assert.Equal(ControlState.Highlighted, button.Get<Button>().State);

        // Here the pointer moves as well, and a single tick is enough.
        button.At(-500, 0);
        Input.Devices.MovePointer(Pointer.MouseId, button.Position);
        host.Tick();
        Assert.Equal(ControlState.Highlighted, button.Get<Button>().State);
    }

    [Fact]
    public void TogglesOfAGroupReportOnlyRealChanges()
    {
        var group = new ToggleGroup();
        Widget Option(string name, float x) =>
            new Widget(name, new Toggle(group) { Changed = on => _clicks.Add($"{name} {on}") }).Sized(100).At(x, 0);
        var (a, b) = (Option("a", -200), Option("b", 200));
        using var host = TestGame.Run(new Canvas("Canvas", a, b));

        a.Get<Toggle>().IsOn = true;
        a.Get<Toggle>().IsOn = true;
        host.Click(b);
        host.Click(b);

        // Setting the same value twice reports once. Choosing b turns a off before b reports, and
        // clicking b again changes nothing, as the chosen toggle of a group stays on.
        Assert.Equal(["a True", "a False", "b True"], _clicks);
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEndAndADropdownChoosesFromItsList()
    {
        var slider = new Widget("Slider", new Slider(-40, 0)).Sized(600, 60).At(0, -400);
        var dropdown = new Dropdown(["one", "two"])
        {
            ListTemplate = () => new Widget("List", Stack.Column(0)).Sized(200),
            OptionTemplate = (text, _) => new Widget(text, new Button()).Sized(200, 100),
        };
        var box = new Widget("Dropdown", dropdown).Sized(200, 60);
        using var host = TestGame.Run(new Canvas("Canvas", slider, box));

        host.Click(slider);
        // The middle of the range from -40 to 0.
        Assert.Equal(-20, slider.Get<Slider>().Value, 0.01f);
        // The pointer ends far to the left and well above the slider, yet the drag keeps its hold
        // and the value stops at the lower end.
        host.Drag(slider.Position, new Vector2(1, 700));
        Assert.Equal(-40, slider.Get<Slider>().Value);

        host.Click(box);
        // The open list hangs below the dropdown's own widget, so its options are found in that
        // tree.
        host.Click((Widget)box.Tree().First(node => node.Name == "two"));
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void AStripSnapsAfterADragOrTheWheelAndADragClicksNothing()
    {
        var tiles = Enumerable.Range(0, 9).Select(index => Clickable($"{index}").Sized(300)).ToArray();
        var content = new Widget("Content", Stack.Row(0)).With(tiles);
        var list = new SnapList(content) { FirstFocusPoint = tiles[2] };
        list.FocusPoints.AddRange(tiles);
        list.MarkPointsDirty();
        using var host = TestGame.Run(new Canvas("Canvas", new Widget("Strip", list, content).Filling()));
        // The strip opens with its first focus point in the middle of a screen 1280 wide.
        Assert.Equal(640, tiles[2].Position.X, 0.1f);

        // At a scale of 2/3 a tile is 200 pixels wide, so 370 pixels are 1.85 tiles, and the strip
        // settles on tile 4, two further on.
        host.Drag(new Vector2(640, 360), new Vector2(270, 360), ticks: 120);
        host.RunFor(1);
        Assert.Equal(640, tiles[4].Position.X, 0.5f);

        // Far more than the four tiles that are left, so the strip stops at the last one. The
        // click then notes "8" alone, which also shows that the drag clicked no tile.
        Input.Devices.TurnWheel(-20);
        host.RunFor(1.5f);
        host.Click(Screen.Size / 2);
        Assert.Equal(["8"], _clicks);
    }

    [Fact]
    public void TextWrapsAtOrdinarySpacesAndShrinksToItsBox()
    {
        Label Laid(string text, float height, bool wraps)
        {
            var label = new Label(text, 40) { Wraps = wraps };
            new Widget("Text", label).Sized(200, height);
            return label;
        }

        // Two lines of 44 each at the full size of 40.
        Assert.Equal(
            (40, 88),
            (Laid("Готовы играть?", 100, true).ShownFontSize, Laid("Готовы играть?", 100, true).ShownSize.Y)
        );
        // Each has to shrink for its own reason: the no-break space forbids the wrap, wrapping is
        // off, or two lines of 88 do not go into a height of 45.
        foreach (
            var shrunk in new[]
            {
                Laid("Готовы\u00A0играть?", 100, true),
                Laid("Готовы играть?", 100, false),
                Laid("Готовы играть?", 45, true),
            }
        )
            Assert.True(shrunk is { Fits: true, ShownFontSize: < 40, ShownSize: { X: <= 200, Y: <= 45 } });
        // One long word offers no place to break, and shrinking has its limit, so the label
        // reports that it does not fit.
        Assert.False(Laid(new string('W', 80), 100, true).Fits);
    }

    private Widget Clickable(string name) => new Widget(name, new Button(() => _clicks.Add(name))).Sized(100);
}
