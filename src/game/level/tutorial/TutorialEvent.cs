namespace Quirkvat;

/// <summary>
/// One step of a tutorial: a picture and a text, which may hold the level still. Its times are real seconds, and stand
/// still while a popup covers it, so it never begins, ends or resumes the level unseen.
/// </summary>
public sealed class TutorialEvent : Component
{
    public SceneObject tutorialAnimation = null!;
    public SceneObject tutorialText = null!;
    public TutorialAnimatorController animationController = null!;
    public Animator textAnimator = null!;

    /// <summary>Shown while the step waits for the player's answer.</summary>
    public SceneObject? UIOverlay;
    public BoxCollider? eventCollider;
    public Label textElement = null!;
    public TutorialStartType eventStartType;
    public TutorialSuspendType eventSuspendType;
    public CanvasRenderMode canvasRenderMode;
    public bool showText = true;
    public bool showAnimation = true;
    public bool suspendLevel;

    /// <summary>A step with an area plays again at each visit, and never counts as completed.</summary>
    public bool repeatable;
    public float startDelayTime;
    public float eventDurationTime;
    public bool waitingForInput;

    private LevelManager _levelManager = null!;
    private bool _eventIsTriggered;
    private bool _eventCompleted;
    private bool _waitingForAnimation;
    private bool _holdsLevel;
    private SceneObject? _visitor;

    public enum CanvasRenderMode
    {
        OnScreen,
        InLevel,
    }

    /// <summary>A step that the player can see is waiting for an answer.</summary>
    public static bool AnyWaiting =>
        Stage.FindAll<TutorialEvent>().Exists(step => step is { waitingForInput: true, InView: true });

    /// <summary>Nothing lies over the step's scene, but for the HUD over a level.</summary>
    public bool InView =>
        !Stage.IsChanging
        && Stage.FrontScene?.Name == (Owner.Scene == Stage.ActiveScene ? SceneNames.Menu : Owner.Scene?.Name);

    private bool HasArea => eventStartType is TutorialStartType.Triggered or TutorialStartType.Proximity;

    private bool IsSkipped => suspendLevel && _levelManager.tutorialSkipped;

    private bool VisitorIsHere => _visitor is { IsLive: true } && _visitor.IsPlayer();

    public static void PlayNarrator(string word)
    {
        if (word == "NICE!!")
            Hub.Sound?.PlaySoundByEnum(SoundFx.VeryNice);
        else
            Log.Message("Playing Nothing");
    }

    public void InputReceived() => waitingForInput = false;

    /// <summary>Ends this step, and passes over every later one that would hold the level.</summary>
    public void SkipTutorial() => (_levelManager.tutorialSkipped, waitingForInput) = (true, false);

    public void AnimationCompleted() => _waitingForAnimation = false;

    /// <summary>The text has gone, which ends a step that has no picture to wait for.</summary>
    public void TextCompleted() => _waitingForAnimation &= showAnimation;

    public bool CheckEventCompleted() => _eventCompleted;

    protected override void OnCreate()
    {
        textElement.Alpha = 0;
        tutorialAnimation.Active = tutorialText.Active = false;
        UIOverlay?.Active = false;
        _levelManager = Stage.Require<LevelManager>();
    }

    protected override void OnStart()
    {
        if (!HasArea)
            Run(Play());
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (!HasArea || !other.Owner.IsPlayer())
            return;
        _visitor = other.Owner;
        if (!_eventIsTriggered)
            Run(Play());
    }

    // A change of shape is reported as an exit too.
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == _visitor && !eventCollider!.Bounds.Contains(_visitor.Position))
            _visitor = null;
    }

    // The pause popup resumes the level as it closes, which must not end the hold.
    protected override void OnAfterFrame()
    {
        if (_holdsLevel && Time.Scale != 0)
            _levelManager.SuspendLevel(true);
    }

    protected override void DrawMarks(Painter painter)
    {
        if (HasArea && eventCollider is not null)
            painter.Stroke(eventCollider.Bounds, Marks.Tutorial, Marks.LineWidth);
    }

    private Routine Play()
    {
        _eventIsTriggered = true;
        yield return InViewFor(eventStartType == TutorialStartType.Instant || IsSkipped ? 0 : startDelayTime);
        if (IsSkipped)
        {
            _eventCompleted = true;
            yield break;
        }

        Show();
        yield return eventStartType == TutorialStartType.Proximity ? Wait.While(() => VisitorIsHere) : Hold();
        End();
        yield return Wait.While(() => _waitingForAnimation);
        tutorialText.Active = tutorialAnimation.Active = false;

        if (_holdsLevel)
        {
            yield return InViewFor(0);
            _holdsLevel = false;
            _levelManager.SuspendLevel(false);
        }
        if (repeatable && HasArea)
            _eventIsTriggered = false;
        else
            _eventCompleted = true;
    }

    private Wait InViewFor(float seconds) => Wait.Until(() => InView && (seconds -= Time.RealDelta) < 0);

    private void Show()
    {
        tutorialAnimation.Active = showAnimation;
        tutorialText.Active = showText;
        if (showText)
            PlayNarrator(textElement.Text);
    }

    private Wait Hold()
    {
        if (suspendLevel)
        {
            _holdsLevel = true;
            _levelManager.SuspendLevel(true);
        }
        if (!suspendLevel || eventSuspendType != TutorialSuspendType.Button)
            return InViewFor(eventDurationTime);

        UIOverlay?.Active = true;
        waitingForInput = true;
        return Wait.While(() => waitingForInput);
    }

    private void End()
    {
        animationController.TriggerEndOfAnimation();
        if (textAnimator.Owner.IsLive)
            textAnimator.SetTrigger(AnimatorParameters.TextFadeOut);
        UIOverlay?.Active = false;
        _waitingForAnimation = showAnimation || showText;
    }
}
