/*
 * A press comes through Listen to GoToScene, which starts the level for Play and then, by
 * windowAction, closes a window or goes on to the switch over menuType. Whatever has to wait for
 * an animation runs as a routine: it raises waitingForAnimation through AnimationEnd and changes
 * scenes once that is cleared. LevelManager is looked up once, at the start, and shared by the
 * level actions and the purchase of a continue.
 */
using static Quirkvat.MenuType;

namespace Quirkvat.UI;

/// <summary>The component on the buttons that start, resume, leave or continue a level, close a popup, or unlock levels.</summary>
public sealed partial class MenuButton : HandShake
{
    /// <summary>The scene to go to or the popup to close, depending on the action.</summary>
    public string sceneName = "";
    public MenuType menuType;
    public LoadMode loadSceneMode;
    public WindowAction windowAction;
    public int unlockLevel;
    public int unlockWorld;
    public Label? payToContinueCoins;

    private Button _navigateButton = null!;
    /// <summary>
    /// Null where no level is loaded. Play, Resume and PayToContinue use it unchecked, so their
    /// buttons need a scene with a LevelManager.
    /// </summary>
    private LevelManager? _levelManager;

    private static SceneManagement Scenes => SceneManagement.Instance;

    /// <summary>
    /// Spelled out here, so the text does not depend on the translation table having been loaded.
    /// </summary>
    public static string GetLoadingTranslation() =>
        StoredLanguage.Value switch
        {
            CountryCode.English => "Loading...",
            CountryCode.Russian => "загрузка...",
            CountryCode.German => "Bitte warten...",
            CountryCode.SpanishSpain => "Cargando...",
            CountryCode.FrenchFrance => "Chargement...",
            _ => "ERROR",
        };

    /// <summary>Has everything that a gamepad works look at the control type again.</summary>
    public static void RefreshControllerButtons()
    {
        foreach (var control in Stage.FindAll<GamepadControl>())
            control.updateControlInput = true;
    }

    public void GoToScene()
    {
        // Play does not return here: the level is started first, and the window action still
        // follows.
        if (menuType == Play)
            StartLevel();
        if (windowAction == WindowAction.Close)
            CloseWindow();
        else
            OpenWindow();
    }

    protected override void OnStart()
    {
        _levelManager = Stage.Find<LevelManager>();
        // The price comes from the level, not from the settings, because each continue raises it
        // there.
        if (menuType == PayToContinue)
            payToContinueCoins?.Text = $"{_levelManager!.payToContinueBuy}";
        Listen(_navigateButton = Get<Button>(), GoToScene);
        if (menuType == PayToUnlockAllWorldLevels)
            UpdateUnlockAllLevelsButton();
    }

    private void StartLevel()
    {
        var hub = GameSystem._instance;
        // When an interstitial is available outside development builds, the ad is shown and this
        // method neither counts the play nor starts the level. A missing hub fails the pattern, so
        // the level then starts at once, uncounted.
        if (hub is { buildEnvironment: not BuildEnvironment.Development, adMobInterstitialAd: { } ads })
        {
            ads.Get<InterstitialAdController>().ShowAd();
            return;
        }
        if (hub is not null)
            UserManagement.Instance.AddPlays(1, Scenes.CurrentLevel());
        _levelManager!.StartLevel();
    }

    private void CloseWindow()
    {
        if (menuType == Play)
        {
            Run(WaitForAnimation());
            ShowLoading();
        }
        else if (OwnCanvas.Has<PopupController>())
        {
            // A popup is unloaded only after its exit has played; a window without a
            // PopupController goes immediately.
            PlayExit(AnimatorStates.PopupExit);
            Run(WaitForAnimation());
        }
        else
        {
            Scenes.UnloadScene(sceneName);
        }

        // Does not wait for the exit animation: the routine started above is still waiting when
        // the refresh is requested.
        if (sceneName == SceneNames.Settings)
            RefreshAfterSettings();
    }

    /// <summary>
    /// Relies on the order of the button's children: the first must carry the Image, the second the
    /// Label.
    /// </summary>
    private void ShowLoading()
    {
        _navigateButton.Interactable = false;
        var picture = Owner.Children[0].Get<Image>();
        (picture.Sprite, picture.Color) = (null, Color.Clear);
        Owner.Children[1].Get<Label>().Text = GetLoadingTranslation();
    }

    private static void RefreshAfterSettings()
    {
        // The player's input and the control slots are touched only while a level is there; the
        // strips and gamepad controls are refreshed in either case.
        if (Stage.Find<GenerateMyLevel>() is not null)
        {
            Stage.FindTagged(Tags.Player)?.Get<PlayerInputController>().updateControls = true;
            foreach (var slot in Stage.FindAll<ControlSlot>())
                slot.updateControl = true;
        }
        RefreshWorldButtons();
        RefreshLevelButtons();
        RefreshControllerButtons();
    }

    private void OpenWindow()
    {
        var user = UserManagement.Instance;
        // The guarded cases must stay ahead of the plain ones. For Restart, unlimited lives reload
        // the level at once, 2 or more lives ask for confirmation, and a single life leads to the
        // notice that none are left.
        switch (menuType)
        {
            case Quit when user.UnlimitedLives():
                ScreenNavigation.CrossFadeToTitle(outFadeInterval: 0.1f);
                Run(WaitForAnimationCurtain(Scenes.GetSectionScene()));
                break;
            case Quit:
                Scenes.LoadConfirmation(SceneNames.QuitConfirmLoseALife);
                break;
            case Restart when user.UnlimitedLives():
                ScreenNavigation.CrossFadeToTitle();
                EnterLevel(Scenes.GetCurrentLevel());
                break;
            case Restart when user.UserData.Lives >= 2:
                Scenes.LoadConfirmation(SceneNames.RestartConfirmLoseALife);
                break;
            case Restart:
                Scenes.NoLivesLeft(SceneNames.NoLivesLeftRestart);
                break;
            case PlayAdToContinue or PlayAdExtraLifeLevel or PlayAdDoubleCoins:
            case PlayAdExtraLifeSection or PlayAdExtraLifeRestart:
                // The offer on the same button acts.
                break;
            // Two waits in a row: first the panel drops out, then the curtain closes, and only
            // then is the section scene loaded.
            case ClosePreview:
                PlayExit(AnimatorStates.PanelOutDrop);
                Run(WaitForAnimationLoadSection());
                break;
            case PayToContinue:
                BuyContinue();
                break;
            case PayToUnlockLevel:
                BuyLevel();
                break;
            case PayToUnlockAllWorldLevels:
                BuyRestOfWorld();
                break;
            case Store:
                Scenes.UnloadScene(SceneNames.NoCoins);
                // The notice about missing coins is removed first, then the store opens like any
                // other scene named in sceneName.
                goto default;
            default:
                Scenes.NavigateToScene(sceneName, loadSceneMode, false);
                break;
        }
    }

    private Routine WaitForAnimation()
    {
        yield return AnimationEnd();
        if (menuType == PayToContinue)
        {
            // Redirects the unload below to the failed screen, whatever scene the button was set
            // up with. The player is respawned before the level is resumed.
            sceneName = SceneNames.Failed;
            _levelManager!.ResetAndRespawn(1);
        }
        if (menuType is PayToContinue or Resume)
            _levelManager!.SuspendLevel(false);
        Scenes.UnloadScene(sceneName);
    }

    private Routine WaitForAnimationLoadSection()
    {
        yield return AnimationEnd();
        Run(WaitForAnimationCurtain(Scenes.GetSectionScene()));
    }

    private Routine WaitForAnimationCurtain(string scene)
    {
        // The request is applied in a later frame, so AnimationEnd has raised the flag before the
        // overlay's fade-in can clear it. Passing this button is what lets the overlay release it.
        Hub.Overlays?.SetCurtainEnabled(true, this);
        yield return AnimationEnd();
        Scenes.NavigateToScene(scene, LoadMode.Single, false);
    }
}
