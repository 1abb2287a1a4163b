/*
 * Builds the settings popup around one SettingsController, which is made first and then filled in
 * while the widgets are created. The page builders write their toggles and buttons into its fields
 * and bind its methods as change handlers. Sound levels, links and account actions go through the
 * UiActions object it holds, which is also placed in the popup. The controller is handed to the
 * popup last, when its fields have been set.
 */
namespace Quirkvat.Scenes;

/// <summary>Controls and sound on two tabs, and beside them the language, the player's account and the links.</summary>
internal static class SettingsPopup
{
    private const float PageWidth = 860;
    private const float SideWidth = 540;
    /// <summary>
    /// The lower end of both volume bars, in decibels. The bars run from here to 0, which is no
    /// attenuation; -40 dB is a hundredth of the full amplitude.
    /// </summary>
    private const float QuietestDecibels = -40;

    public static IEnumerable<SceneObject> Build()
    {
        // Both must exist before any page is built, since ControlsPage, SoundPage and Links bind
        // to methods on these very objects.
        var settings = new SettingsController { uiActions = new UiActions() };
        var tabs = new ToggleGroup();
        // Chosen comes before OnChange is attached below, so picking the opening tab does not call
        // ControlTab while the page fields are still unset.
        var controls = Tab("ControlsTab", tabs, Icons.GAMEPAD, Phrase.Controls, ControllerButton.Lb).Chosen();
        var sound = Tab("SoundTab", tabs, Icons.VOLUME_UP, Phrase.Sound, ControllerButton.Rb);
        settings.controlsTabButton = controls.OnChange<bool>(settings.ControlTab);
        settings.soundTabButton = sound.OnChange<bool>(settings.SoundTab);
        settings.controlsTab = ControlsPage(settings);
        settings.soundTab = SoundPage(settings);

        // Both pages share one well, and the controller holds a reference to each for its tab
        // handlers. The Having calls fill the last two fields during this chain, so it has to
        // finish before Build is given the controller.
        var popup = new Popup(SceneNames.Settings, 1600, 840)
            .Titled(Phrase.Settings)
            .Holding(
                settings.uiActions,
                Row(20, controls, sound).At(-290, 270),
                Well(PageWidth, 550, settings.controlsTab, settings.soundTab).At(-290, -75),
                LanguageBox(settings.uiActions, SideWidth).At(450, 270).Having(out settings.countryDropdown),
                Links(settings).At(450, -72)
            )
            .WithCorner(Cross().Closes(SceneNames.Settings).Having(out settings.closeButton));
        popup.Panel.Walkable(controls);
        return popup.Build(settings);
    }

    private static Widget Tab(string name, ToggleGroup tabs, Icons icon, Phrase title, ControllerButton padButton) =>
        Choice(name, tabs, PageWidth / 2 - 10, Icon(icon, 52).At(Anchor.Left, 56, 0), Text(title, 42, 290).At(26, 0))
            .OnPad(padButton);

    private static Widget ControlsPage(SettingsController settings)
    {
        // Two separate groups, because the kind of control and the side it sits on are independent
        // choices. In a single group, picking a side would clear the kind.
        var (types, sides) = (new ToggleGroup(), new ToggleGroup());
        var stick = Picture("controls/joystick-base", 190).With(Picture("controls/joystick-knob", 92).At(18, 14));
        var gamepad = Picture("controls/gamepad", 210, 135)
            .At(0, 36)
            .With(
                Picture("controls/gamepad-stick", 36).At(-53, 14),
                Picture("controls/gamepad-button", 21).At(53, -2),
                Icon(Icons.KEYBOARD, 96).At(0, -112)
            );
        return Column(
            30,
            Row(
                22,
                Type("DPad", DPad(190), out settings.dPad2Axis, settings.SaveControl1DPad2Axis, chosen: true),
                Type("Joystick", stick, out settings.joystick, settings.SaveControl1Joystick),
                Type("GamePad", gamepad, out settings.gamePad, settings.SaveGamePad)
            ),
            Row(
                22,
                Side(Phrase.Left, -1)
                    .Chosen()
                    .Having(out settings.left)
                    .OnChange<bool>(settings.SaveControl1PositionLeft),
                Side(Phrase.Right, 1).Having(out settings.right).OnChange<bool>(settings.SaveControl1PositionRight)
            )
        );

        // The default is set before the save handler is attached, so opening the popup does not
        // save the D-pad as if the player had picked it. Sides follow the same order.
        Widget Type(string name, Widget picture, out Toggle toggle, Action<bool> save, bool chosen = false) =>
            Choice(name, types, 0, picture).Sized(250, 290).Chosen(chosen).Having(out toggle).OnChange(save);

        // The factor x mirrors the layout: Left passes -1, which puts the pad at -116 and its name
        // at 60, while Right passes 1 and gets 116 and -60.
        Widget Side(Phrase side, int x) =>
            Choice($"{side}", sides, 0, DPad(100).At(116 * x, 0), Text(side, 44, 210).At(-60 * x, 0)).Sized(386, 160);
    }

    private static Widget DPad(float size)
    {
        // The pad is assembled at 296 units and scaled as a whole, so the arms and the centre keep
        // their proportions: 190 gives a scale of about 0.64 and 100 about 0.34.
        var pad = new Widget("Pad").Scaled(size / 296);
        // One arm, the one for Up, is made four times and turned by 0, 90, 180 and 270 degrees.
        // Its out values are dropped, as this pad is just a picture of the control.
        for (int turn = 0; turn < 360; turn += 90)
            pad.Add(OnScreenControls.Arm(ButtonDirection.Up, out _, out _).Turned(turn));
        return pad.With(Picture("controls/dpad-centre", 60));
    }

    private static Widget SoundPage(SettingsController settings)
    {
        var actions = settings.uiActions;
        // The column is built before With runs, so the music and fx toggles have been filled in by
        // the time SoundController takes them.
        return Column(
                22,
                Heading(Phrase.Music, Icons.MUSIC_NOTE, settings.SaveMusicOn, settings.SaveMusicOff, out var music),
                Volume(GameSystem.MusicVolume, actions.SetMusicVolumeLevel),
                new Widget("Rule", new Image { Color = Ink.Soft.WithAlpha(0.15f) }).Sized(780, 4),
                Heading(Phrase.Fx, Icons.GRAPHIC_EQ, settings.SaveFxOn, settings.SaveFxOff, out var fx),
                Volume(GameSystem.FxVolume, actions.SetFxVolumeLevel)
            )
            .With(
                new SoundController
                {
                    musicOn = music.On,
                    musicOff = music.Off,
                    fxOn = fx.On,
                    fxOff = fx.Off,
                }
            );
    }

    private static Widget Heading(
        Phrase name,
        Icons icon,
        Action<bool> switchOn,
        Action<bool> switchOff,
        out (Toggle On, Toggle Off) switches
    )
    {
        // On and Off share a group of their own for each heading, so switching music leaves the
        // effects alone. Neither is chosen here; the toggles go back to SoundPage, which hands
        // them to SoundController.
        var group = new ToggleGroup();
        return Row(
            16,
            Icon(icon, 64).Colored(Ink.Gold),
            Text(name, 50, 310).Aligned(Anchor.Left),
            Choice($"{name}On", group, 180, Phrase.On).OnChange(switchOn).Having(out switches.On),
            Choice($"{name}Off", group, 180, Phrase.Off).OnChange(switchOff).Having(out switches.Off)
        );
    }

    private static Widget Volume(string bus, Action<float> setLevel)
    {
        // The same bus name goes to the bar and to VolumeSlider, which also gets the bar's Slider.
        // Both must refer to the bus that setLevel changes, or the bar would show one level and
        // set another.
        var bar = SliderBar(bus, QuietestDecibels, 0, 570).OnChange(setLevel);
        return Row(
            44,
            new VolumeSlider(bar.Get<Slider>(), bus),
            Icon(Icons.VOLUME_MUTE, 60).Colored(Ink.Soft),
            bar,
            Icon(Icons.VOLUME_UP, 60).Colored(Ink.Soft)
        );
    }

    private static Widget Links(SettingsController settings)
    {
        // The tiles and legal buttons are stored on the controller as they are made, then laid out
        // from those same fields below.
        var actions = settings.uiActions;
        settings.termsOfServiceButton = LegalButtons.Terms(actions, SideWidth);
        settings.privacyButton = LegalButtons.Privacy(actions, SideWidth);
        settings.achievementsButton = Tile("Achievements", Picture("icons/trophy", 70), actions.OpenAchievementsUI);
        settings.leaderBoardButton = Tile(
            "Leaderboards",
            Picture("icons/leaderboard", 70),
            () => actions.OpenLeaderBoardUI(false)
        );
        settings.supportEmail = Tile("Support", Icon(Icons.MAIL, 66), actions.SendEmail);
        // The address is looked up inside the lambda, so it is read from the current settings at
        // the click and not when the popup is built.
        var social = Tile(
            "Social",
            Icon(Icons.THUMB_UP, 62),
            () => actions.OpenSocialLink(GameSettings.Current.Links.Social)
        );
        return Column(
            38,
            SignInButton(SideWidth, 120),
            Row(16, settings.achievementsButton, settings.leaderBoardButton, settings.supportEmail, social),
            settings.termsOfServiceButton,
            settings.privacyButton
        );

        static Widget Tile(string name, Widget picture, Action action) =>
            PushButton(name, Tone.Blue, 123, 120, picture).OnClick(action);
    }

    private static Widget Chosen(this Widget choice, bool chosen = true)
    {
        choice.Get<Toggle>().IsOn = chosen;
        return choice;
    }
}
