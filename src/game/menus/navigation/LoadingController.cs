/*
 * Each setter only records the wanted state and wakes the component; the next frame passes the
 * request to the animator and, when raising, also shows the overlay and blocks the keys.
 * FinishLoadingFadeIn then releases the button that waits, and FinishLoadingFadeOut hides whatever
 * is no longer wanted and frees the keys. The wanted flags are shared by all these steps, so they
 * must be set through the setters.
 */
namespace Quirkvat.UI;

/// <summary>
/// The overlays that cover a change of scene. Requests are applied in the next frame. A button that raises one waits for
/// its fade-in; the screen that loads behind it lowers it.
/// </summary>
public sealed class LoadingController : Component
{
    public required SceneObject loadingAnimation;
    public required SceneObject fadeCurtain;
    public required SceneObject splashScreen;
    public required SceneObject purchasePanel;
    public required Animator loadAnim;
    public HandShake? buttonCaller;

    private bool _loadingEnabled,
        _curtainEnabled,
        _splashEnabled,
        _purchaseEnabled;
    /// <summary>
    /// A request is kept apart from its state, so that an overlay nobody asked about leaves its
    /// animator flag alone.
    /// </summary>
    private bool _updatedLoadingEnabled,
        _updatedCurtainEnabled,
        _updatedSplashEnabled,
        _updatedPurchaseEnabled;

    /// <summary>An overlay hides the screen, or is about to.</summary>
    public bool IsRaised => _loadingEnabled || _curtainEnabled || _splashEnabled;

    /// <summary>
    /// A call without a caller keeps the earlier one, so lowering an overlay does not forget a
    /// button that still waits.
    /// </summary>
    public void SetLoadingEnabled(bool enabled, HandShake? caller = null)
    {
        (_loadingEnabled, _updatedLoadingEnabled, buttonCaller) = (enabled, true, caller ?? buttonCaller);
        Wake(TickCall.Frame);
    }

    public void SetCurtainEnabled(bool enabled, HandShake? caller = null)
    {
        (_curtainEnabled, _updatedCurtainEnabled, buttonCaller) = (enabled, true, caller ?? buttonCaller);
        Wake(TickCall.Frame);
    }

    public void SetSplashEnabled(bool enabled)
    {
        (_splashEnabled, _updatedSplashEnabled) = (enabled, true);
        Wake(TickCall.Frame);
    }

    public void SetPurchaseEnabled(bool enabled)
    {
        (_purchaseEnabled, _updatedPurchaseEnabled) = (enabled, true);
        Wake(TickCall.Frame);
    }

    /// <summary>
    /// Ends the wait that the button began in AnimationEnd. Without a caller nothing happens.
    /// </summary>
    public void FinishLoadingFadeIn()
    {
        HandShake.Release(buttonCaller);
        buttonCaller = null;
    }

    /// <summary>
    /// Copies the flags instead of hiding everything: if the splash fades out while loading is
    /// wanted, only the splash goes.
    /// </summary>
    public void FinishLoadingFadeOut()
    {
        splashScreen.Active = _splashEnabled;
        loadingAnimation.Active = _loadingEnabled;
        fadeCurtain.Active = _curtainEnabled;
        purchasePanel.Active = _purchaseEnabled;
        BlockKeys(false);
    }

    public void FinishSplashFadeOut()
    {
        FinishLoadingFadeOut();
        Stage.FindTagged(Tags.TitleCanvas)?.Get<Animator>().SetBool(AnimatorParameters.AnimationReady, true);
    }

    protected override void OnStart() => FinishLoadingFadeOut();

    // Called only when asked.
    protected override void OnFrame()
    {
        Rest(TickCall.Frame);
        Apply(ref _updatedSplashEnabled, _splashEnabled, splashScreen, AnimatorParameters.ShowSplash);
        Apply(ref _updatedLoadingEnabled, _loadingEnabled, loadingAnimation, AnimatorParameters.ShowLoading);
        Apply(ref _updatedCurtainEnabled, _curtainEnabled, fadeCurtain, AnimatorParameters.ShowCurtain);
        Apply(ref _updatedPurchaseEnabled, _purchaseEnabled, purchasePanel, AnimatorParameters.ShowPurchase);
    }

    private static void BlockKeys(bool block) => GameSystem._instance?.blockKeyInput = block;

    private void Apply(ref bool requested, bool enabled, SceneObject overlay, string flag)
    {
        if (!requested)
            return;
        requested = false;
        loadAnim.SetBool(flag, enabled);
        // A lowered overlay stays active here, since its object must last through the fade-out;
        // FinishLoadingFadeOut switches it off.
        if (!enabled)
            return;
        overlay.Active = true;
        BlockKeys(true);
    }
}
