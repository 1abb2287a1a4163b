namespace Quirkvat.Animation;

/// <summary>Runs a warning light while something is inside its trigger area.</summary>
public sealed class WarningLightAnimationHandler : Component
{
    public Animator innerAnimator = null!;
    public Animator glowAnimator = null!;

    /// <summary>Without it, the animators are left to themselves.</summary>
    public bool useTrigger;

    private SpriteRenderer _innerRenderer = null!;
    private SpriteRenderer _glowRenderer = null!;
    private Color _innerStartColor;
    private Color _glowStartColor;

    public void SetAnimator(bool setting)
    {
        if (!useTrigger)
            return;
        innerAnimator.Enabled = glowAnimator.Enabled = setting;
        if (!setting)
            (_innerRenderer.Color, _glowRenderer.Color) = (_innerStartColor, _glowStartColor);
    }

    // The colours are taken this early because an animator paints its first frame as soon as it is enabled.
    protected override void OnCreate()
    {
        (_innerRenderer, _glowRenderer) = (innerAnimator.Get<SpriteRenderer>(), glowAnimator.Get<SpriteRenderer>());
        (_innerStartColor, _glowStartColor) = (_innerRenderer.Color, _glowRenderer.Color);
    }

    protected override void OnStart() => SetAnimator(false);

    protected override void OnTriggerEnter(Collider other) => SetAnimator(true);

    protected override void OnTriggerExit(Collider other) => SetAnimator(false);
}
