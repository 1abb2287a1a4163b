/*
 * Works through the settings, start menu and advanced popups from the title scene by pointer,
 * keyboard and pad. The tests check that choices outlive a closed popup or a restart, that the
 * focus ring appears only for pad players, and that the stick can reach each control. Results are
 * read from outside the popups where possible: the audio mixer, the stored language, the player's
 * record and the device. WalkTo moves the focus by pad and relies on Focus, which finds the
 * control whose outline is running.
 */
namespace Quirkvat.Tests;

public sealed class SettingsPopupTests : IDisposable
{
    /// <summary>
    /// Up and Down must stay first, because WalkTo draws from the first two alone while a slider
    /// has the focus.
    /// </summary>
    private static readonly PadButton[] Directions = [PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right];

    private readonly GameFixture _game = new GameFixture().Start("Main").Settle().Settle();

    private float MusicLevel => _game.Hub.audioMixer.GetDecibels(GameSystem.MusicVolume);

    private Widget MusicSlider => _game.Shown(GameSystem.MusicVolume)!;

    /// <summary>The control that wears the focus ring.</summary>
    private static string? Focus =>
        Stage
            .FrontScene!.Roots.SelectMany(root => root.AllInTree<Outline>())
            .SingleOrDefault(ring => ring.IsRunning)
            ?.Owner.Parent!.Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ChoicesAreThereAfterARestart()
    {
        _game.Press("Settings").Press("Joystick").Press("Right").Press("Language").Press("français");
        _game.Press("SoundTab").Press("FxOff").Press("Close").WaitFor("Main");
        Assert.Contains("Jouer", _game.Texts);

        _game.Restart("Main").Press("Settings").WaitFor("Settings");
        // Lit sorts by name, so the expected lists are alphabetical and do not follow the order on
        // the screen.
        Assert.Equal(["ControlsTab", "Joystick", "Right"], Lit());
        _game.Press("SoundTab").Settle();
        Assert.Equal(["FxOff", "MusicOn", "SoundTab"], Lit());
        Assert.Contains("français", _game.Texts);
        Assert.Contains("MUSIQUE", _game.Texts);

        static IEnumerable<string> Lit() =>
            Stage.FindAll<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Owner.Name).Order();
    }

    [Fact]
    public void ASliderKeepsItsLevelAcrossVisitsAndCannotUndoAMute()
    {
        _game.Press("Settings").Press("SoundTab").Press(GameSystem.MusicVolume);
        // The level follows from where the slider is pressed, so it is compared within half a
        // decibel.
        Assert.Equal(-20, MusicLevel, 0.5f);

        _game.Press("Close").WaitFor("Main").Press("Settings").Press("SoundTab").Settle();
        Assert.Equal(-20, MusicLevel, 0.5f);
        // The slider must be set from the mixer when the popup opens again, not return to its
        // default position.
        Assert.Equal(MusicLevel, MusicSlider.Get<Slider>().Value);

        // The mixer has to stay at -80 although the slider is clicked while muted. Turning the
        // music on again brings the slider back to the stored level.
        _game.Press("MusicOff").Host.Click(MusicSlider);
        Assert.Equal(-80, MusicLevel);
        _game.Press("MusicOn").Settle();
        Assert.Equal(_game.Hub.musicVolumeLevel, MusicSlider.Get<Slider>().Value);
    }

    [Fact]
    public void TheFocusComesAndGoesWithTheControlType()
    {
        _game.Press("Settings").WaitFor("Settings");
        // Focus is null when no ring runs, and throws if two run at once, so reading it also
        // checks that there is at most one.
        Assert.Null(Focus);
        _game.Press("GamePad").Host.Tick();
        Assert.Equal("ControlsTab", Focus);
        // Choosing a touch control must take the ring away even after the pad has moved it.
        _game.Pad(PadButton.Down).Press("Joystick").Host.Tick();
        Assert.Null(Focus);
    }

    [Fact]
    public void AGamepadWorksTheSlidersAndTheLanguages()
    {
        _game.Press("Settings").Press("GamePad").Pad(PadButton.RightBumper);
        WalkTo(GameSystem.MusicVolume);
        // Two presses to the left lower the level by 4 decibels, so each is worth 2.
        _game.Pad(PadButton.Left, PadButton.Left);
        Assert.Equal(_game.Hub.musicVolumeLevel - 4, MusicLevel, 0.01f);

        WalkTo("Language");
        // A opens the list, two presses down reach German, and B closes the list. German is stored
        // without a second A, and B must not close the settings along with the list.
        _game.Pad(PadButton.A, PadButton.Down, PadButton.Down, PadButton.B);
        Assert.Equal(CountryCode.German, StoredLanguage.Value);
        Assert.Equal("Settings", Stage.FrontScene!.Name);
        _game.Pad(PadButton.B).WaitFor("Main");
    }

    /// <summary>
    /// The first word names a control that must be on the popup, which guards against an empty or
    /// wrong list; the others are the buttons that lead there.
    /// </summary>
    [Theory]
    [InlineData("Promo")]
    [InlineData("Left", "Settings")]
    [InlineData("FxOff", "Settings", "SoundTab")]
    [InlineData("Quit", "StartMenu")]
    [InlineData("Clear", "StartMenu", "Advanced")]
    public void TheStickReachesEveryControl(string among, params string[] way)
    {
        _game.Profile.SaveControl1(TouchControlType.GamePad);
        MenuButton.RefreshControllerButtons();
        foreach (string button in way)
            _game.Press(button);
        _game.Settle();

        // Only the front scene counts, as the ring cannot walk to controls in the scenes beneath
        // it.
        var controls = Stage.FindAll<Control>().Where(control => control.Owner.Scene == Stage.FrontScene).ToList();
        Assert.Contains(controls, control => control.Owner.Name == among);
        foreach (var control in controls)
            WalkTo(control.Owner.Name);
    }

    [Fact]
    public void TheServicesButtonsNeedANetworkAndASignIn()
    {
        _game.Press("Settings").Press("Support").Settle().Settle();
        Assert.Equal(
            $"mailto:{_game.Settings.Links.SupportMail}?subject={_game.Hub.user!.UserId}&body=Message",
            Assert.Single(_game.Host.Device.OpenedLinks)
        );

        // The button is still there when the network goes, so pressing it leads to the notice. It
        // disappears, and later returns, only when the settings are opened anew.
        _game.SetOnline(false).Press("Achievements", times: 2).WaitFor("NoNetwork");
        _game.Press("OK").Press("Close").WaitFor("Main").Press("Settings").WaitFor("Settings");
        Assert.Null(_game.Shown("Achievements"));

        _game.SetOnline(true).Press("Close").WaitFor("Main").Press("Settings").WaitFor("Settings");
        Assert.NotNull(_game.Shown("Achievements"));
        // The network is back at this point, so the button goes because of the account alone.
        Assert.Null(_game.Press("SignIn").Settle().Shown("Achievements"));
    }

    [Fact]
    public void TheAdvancedSettingsSwitchTheWindowAndClearTheResultsOnlyWhenConfirmed()
    {
        _game.Record.Levels.Add(new LevelData());
        _game.Press("StartMenu").Press("Advanced").Press("FullScreen");
        Assert.True(Device.FullScreen);
        // Full screen is ended behind the popup's back. The next press must turn it on again,
        // which a button that kept its own flag would get wrong.
        Device.FullScreen = false;
        Assert.True(_game.Settle().Press("FullScreen").Host.Device.FullScreen);

        _game.Press("Clear").Press("Cancel").WaitFor("AdvancedSettings");
        Assert.NotEmpty(_game.Record.Levels);
        // Cancel has just left the result in place, so the empty list can only come from
        // confirming.
        _game.Press("Clear").Press("Confirm").WaitFor("AdvancedSettings");
        Assert.Empty(_game.Record.Levels);

        foreach (string beneath in new[] { "StartMenu", "Main" })
        {
            _game.Host.Tap(Key.Escape);
            _game.WaitFor(beneath);
        }
    }

    /// <summary>Wanders with the D-pad until the focus is on a control, leaving the sliders as they are.</summary>
    private void WalkTo(string name)
    {
        // The fixed seed makes the walk the same on each run, so a failure can be repeated.
        var random = new Random(1);
        // Something must have the focus already, or looking it up fails. On a slider only Up and
        // Down are drawn, since Left and Right would change its value. After 3000 taps the walk
        // gives up and the check below reports where it stopped.
        for (int step = 0; step < 3000 && Focus != name; step++)
            _game.Host.Tap(Directions[random.Next(_game.Shown(Focus!)!.Has<Slider>() ? 2 : 4)]);
        Assert.Equal(name, Focus);
    }
}
