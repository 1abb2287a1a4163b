/*
 * Fills the settings popup from the stored profile in OnStart, then hands each later choice
 * straight to UserManagement. The public Save and Tab methods take a toggle's new state and go
 * through Choose, which ignores a toggle going off, plays the click and runs the action. Which
 * page and buttons are on view depends on the platform and on whether the games pages can be
 * reached. OnFrame only hides the service buttons, so once gone they stay gone while the popup is
 * open.
 */
namespace Quirkvat.UI;

/// <summary>Shows the player's choices when the settings open, and saves each new one at once.</summary>
public sealed class SettingsController : PopupController
{
    public Toggle dPad2Axis = null!;
    public Toggle joystick = null!;
    public Toggle gamePad = null!;
    public Toggle left = null!;
    public Toggle right = null!;
    public SceneObject? controlsTab;
    public SceneObject? soundTab;
    public SceneObject? controlsTabButton;
    public SceneObject? soundTabButton;
    public MenuButton closeButton = null!;
    public Dropdown countryDropdown = null!;
    public UiActions uiActions = null!;

    // Shown only to a player who is online and signed in.
    public SceneObject? leaderBoardButton;
    public SceneObject? achievementsButton;
    public SceneObject? supportEmail;

    public SceneObject? quitButton;
    public SceneObject? privacyButton;
    public SceneObject? termsOfServiceButton;

    // Never shown here: the store and the advanced settings offer these.
    public Toggle? fullscreen;
    public Toggle? windowed;
    public SceneObject? restoreButton;
    public SceneObject? clearSavedGame;

    private static UserManagement Profile => UserManagement.Instance;

    public void SaveGamePad(bool on) => SaveControl(on, TouchControlType.GamePad);

    public void SaveControl1DPad2Axis(bool on) => SaveControl(on, TouchControlType.DPad2Axis);

    public void SaveControl1Joystick(bool on) => SaveControl(on, TouchControlType.Joystick);

    public void SaveControl1PositionLeft(bool on) =>
        Choose(on, () => Profile.SaveControl1Position(TouchControlPosition.Left));

    public void SaveControl1PositionRight(bool on) =>
        Choose(on, () => Profile.SaveControl1Position(TouchControlPosition.Right));

    /// <summary>
    /// The argument is the state of the toggle, not of the music: true here unmutes and true in
    /// SaveMusicOff mutes, while false does nothing in either.
    /// </summary>
    public void SaveMusicOn(bool on) => Choose(on, () => Profile.SetMusicMuted(false));

    public void SaveMusicOff(bool on) => Choose(on, () => Profile.SetMusicMuted(true));

    public void SaveFxOn(bool on) => Choose(on, () => Profile.SetFxMuted(false));

    public void SaveFxOff(bool on) => Choose(on, () => Profile.SetFxMuted(true));

    public void ControlTab(bool on) => Choose(on, () => TurnTo(controlsTab));

    public void SoundTab(bool on) => Choose(on, () => TurnTo(soundTab));

    public override void CloseAnimationFinished() => HandShake.Release(closeButton);

    protected override void OnStart()
    {
        // SetValue holds back the dropdown's handlers, so showing the stored language does not
        // count as a new choice.
        countryDropdown.SetValue((int)StoredLanguage.Value);

        bool mobile = GlobalSettingsManager.Instance.MobileOS();
        // On mobile the popup opens on the controls page with both tab buttons; elsewhere the
        // sound page stands alone, without tabs.
        Show(mobile, soundTabButton, controlsTabButton, controlsTab);
        Show(!mobile, soundTab);

        var record = Profile.UserData;
        // A stored type that has no toggle here gives null, and then none of the three is switched
        // on.
        ToggleOf(record.Control1)?.IsOn = true;
        (record.TouchControlPosition == TouchControlPosition.Left ? left : right).IsOn = true;

        Show(false, restoreButton, clearSavedGame, fullscreen?.Owner, windowed?.Owner);
        // A missing GameSystem counts as unreachable too.
        if (GameSystem._instance is not { GamesPagesReachable: true })
            HideServices();
    }

    // After a sign-out in this very popup, its buttons would lead nowhere.
    protected override void OnFrame()
    {
        if (!Online.Services.Games.IsAuthenticated)
            HideServices();
    }

    private static void Show(bool shown, params ReadOnlySpan<SceneObject?> parts)
    {
        // Null parts are skipped, so callers can pass optional objects unchecked.
        foreach (var part in parts)
            part?.Active = shown;
    }

    /// <summary>Of a group's toggles, only the one that comes on acts.</summary>
    private static void Choose(bool on, Action choice)
    {
        if (!on)
            return;
        Hub.Sound?.PlaySoundByEnum(SoundFx.ButtonPress);
        choice();
    }

    private static void SaveControl(bool on, TouchControlType type) =>
        Choose(
            on,
            () =>
            {
                // The type is stored before the buttons are refreshed, so the refresh runs with
                // the new choice already in the profile.
                Profile.SaveControl1(type);
                MenuButton.RefreshControllerButtons();
            }
        );

    private void HideServices() => Show(false, leaderBoardButton, achievementsButton, supportEmail);

    private Toggle? ToggleOf(TouchControlType type) =>
        type switch
        {
            TouchControlType.DPad2Axis => dPad2Axis,
            TouchControlType.Joystick => joystick,
            TouchControlType.GamePad => gamePad,
            _ => null,
        };

    private void TurnTo(SceneObject? page)
    {
        Show(page == controlsTab, controlsTab);
        Show(page == soundTab, soundTab);
        // Comes last, so that the text is refreshed with the newly shown page already active.
        uiActions.UpdateAllLanguageText();
    }
}
