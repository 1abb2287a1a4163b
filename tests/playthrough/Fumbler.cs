namespace Quirkvat.Tests;

/// <summary>
/// Presses gamepad buttons or keys at random on one scene, and notes which controls answer. The controls' actions are
/// taken away, so that the scene stays, except for those that only uncover more controls.
/// </summary>
internal sealed class Fumbler(GameFixture game, Scene scene, bool byKeyboard)
{
    private const int MostPresses = 5000;

    /// <summary>The seconds that a control gets to become usable once it is shown: an offer has to load its ad.</summary>
    private const float WarmUp = 3;

    private static readonly (Key Key, PadButton Pad)[] Walking =
    [
        (Key.Left, PadButton.Left),
        (Key.Right, PadButton.Right),
        (Key.Up, PadButton.Up),
        (Key.Down, PadButton.Down),
        (Key.Return, PadButton.A),
    ];

    private static readonly (Key Key, PadButton Pad)[] Shortcuts =
    [
        (Key.Escape, PadButton.B),
        (Key.X, PadButton.X),
        (Key.R, PadButton.Y),
        (Key.Q, PadButton.LeftBumper),
        (Key.E, PadButton.RightBumper),
        (Key.Tab, PadButton.View),
    ];

    private static readonly (Key Key, PadAxis Pad)[] Triggers =
    [
        (Key.Z, PadAxis.LeftTrigger),
        (Key.C, PadAxis.RightTrigger),
    ];

    private readonly Random _dice = new(1);
    private readonly HashSet<Control> _watched = [];
    private readonly HashSet<Control> _offered = [];
    private readonly HashSet<Control> _worked = [];

    /// <summary>The names of the controls that a pointer could have worked, and that never answered.</summary>
    public IEnumerable<string> Unreached()
    {
        LookAround();
        for (int press = 0; press < MostPresses && !_offered.IsSubsetOf(_worked); press++)
        {
            PressAnything();
            game.Host.RunFor(0.15f);
            LookAround();
        }
        Assert.Same(scene, Stage.FrontScene);
        Assert.NotEmpty(_offered);
        return _offered.Except(_worked).Select(control => control.Owner.Name);
    }

    private void LookAround()
    {
        if (ShownControls().Except(_watched).Any())
            game.Host.RunFor(WarmUp);
        foreach (var control in ShownControls())
            Watch(control);
    }

    // An unfolded list is worked through its dropdown.
    private IEnumerable<Control> ShownControls() =>
        scene
            .Roots.SelectMany(root => root.AllInTree<Control>())
            .Where(control => control.IsRunning && control.Owner.Parent?.TryGetAbove<Dropdown>() is null);

    private void Watch(Control control)
    {
        var hit = PointerRouter.WidgetAt(((Widget)control.Owner).ScreenRect.Center);
        if (control.TakesInput && hit?.TryGetAbove<Control>() == control)
            _offered.Add(control);

        if (!_watched.Add(control))
            return;
        bool uncovers = control.Owner.Name == "Lock" || control.Owner.Name.EndsWith("Tab");
        if (control is Button button)
            button.Clicked = (uncovers ? button.Clicked : null) + (() => _worked.Add(control));
        else if (control is Toggle toggle)
            toggle.Changed = (uncovers ? toggle.Changed : null) + (on => _worked.UnionWith(on ? [control] : []));
        else if (control is Slider slider)
            slider.Changed = _ => _worked.Add(control);
        else if (control is Dropdown dropdown)
            dropdown.Changed = _ => _worked.Add(control);
    }

    private void PressAnything()
    {
        int roll = _dice.Next(12);
        if (roll == 0)
        {
            Pull(_dice.GetItems(Triggers, 1)[0]);
            return;
        }
        var (key, pad) = _dice.GetItems(roll < 4 ? Shortcuts : Walking, 1)[0];
        if (byKeyboard)
            game.Host.Tap(key);
        else
            game.Host.Tap(pad);
    }

    private void Pull((Key Key, PadAxis Pad) trigger)
    {
        if (byKeyboard)
        {
            game.Host.Tap(trigger.Key);
            return;
        }
        Input.Devices.SetPadAxis(0, trigger.Pad, 1);
        game.Host.Tick();
        Input.Devices.SetPadAxis(0, trigger.Pad, 0);
    }
}
