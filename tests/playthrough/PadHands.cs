namespace Quirkvat.Tests;

/// <summary>Works the menus as a player without a pointer does: by walking the focus, and by the keys that buttons show.</summary>
internal sealed class PadHands(GameFixture game, bool byKeyboard)
{
    /// <summary>The widget that wears the focus ring in the front scene, if one is shown.</summary>
    public Widget? Focused =>
        Stage
            .FrontScene?.Roots.SelectMany(root => root.AllInTree<Outline>())
            .Where(ring => ring.IsRunning)
            .Select(ring => (Widget)ring.Owner.Parent!)
            .FirstOrDefault();

    /// <summary>Walks the focus towards a control, a step at a time in the direction where it lies.</summary>
    public PadHands Go(string name)
    {
        game.Host.RunUntil(() => game.Shown(name) is not null && Focused is not null, what: $"a focus and {name}");
        for (int step = 0; step < 20; step++)
        {
            var focus = Focused!;
            if (focus.Name == name)
                return this;
            var way = game.Shown(name)!.ScreenRect.Center - focus.ScreenRect.Center;
            Press(
                Math.Abs(way.X) > Math.Abs(way.Y) ? (way.X > 0 ? PadButton.Right : PadButton.Left)
                : way.Y > 0 ? PadButton.Up
                : PadButton.Down
            );
        }
        Assert.Fail($"On {Stage.FrontScene?.Name}, the focus stays on {Focused?.Name} and never reaches {name}.");
        return this;
    }

    /// <summary>Taps a button, or the key that stands for it, once no overlay is up.</summary>
    public PadHands Press(PadButton button)
    {
        game.Host.RunUntil(() => !game.Hub.blockKeyInput, what: "no overlay");
        if (byKeyboard)
            game.Host.Tap(
                button switch
                {
                    PadButton.A => Key.Return,
                    PadButton.B or PadButton.Menu => Key.Escape,
                    PadButton.X => Key.X,
                    PadButton.RightBumper => Key.E,
                    PadButton.Left => Key.Left,
                    PadButton.Right => Key.Right,
                    PadButton.Up => Key.Up,
                    PadButton.Down => Key.Down,
                    _ => throw new ArgumentException($"No key is given for {button}."),
                }
            );
        else
            game.Host.Tap(button);
        game.Host.RunFor(0.55f);
        return this;
    }

    public PadHands PullLeftTrigger()
    {
        game.Host.RunUntil(() => !game.Hub.blockKeyInput, what: "no overlay");
        if (byKeyboard)
            game.Host.Tap(Key.Z);
        else
        {
            Input.Devices.SetPadAxis(0, PadAxis.LeftTrigger, 1);
            game.Host.Tick();
            Input.Devices.SetPadAxis(0, PadAxis.LeftTrigger, 0);
        }
        game.Host.RunFor(0.55f);
        return this;
    }
}
