namespace Quirkvat.UI;

/// <summary>The beaker whose contents sink with every chance that is spent.</summary>
public sealed class EnergyController : Component
{
    public required Animator beakerAnim;
    public required Animator lastChanceAnim;
    public required Widget contentsTransform;

    /// <summary>How far the contents have sunk on the last chance.</summary>
    public float finalYdiff = 78.47f;

    /// <summary>A request to show that a chance has been spent.</summary>
    public bool updateEnergy
    {
        get;
        set => field = WakeFrameIf(value);
    }

    public List<SoundFx> LastChanceSounds = [SoundFx.LastChance, SoundFx.LastChanceTwo, SoundFx.OneMoreChance];

    private Animator _parentAnim = null!;
    private LevelManager _levelManager = null!;
    private float _startY;
    private float _finalY;

    protected override void OnStart()
    {
        _parentAnim = Get<Animator>();
        _levelManager = Stage.Require<LevelManager>();
        _startY = contentsTransform.LocalPosition.Y;
        _finalY = _startY - finalYdiff;
    }

    // Called only when asked.
    protected override void OnFrame()
    {
        Rest(TickCall.Frame);
        if (!updateEnergy)
            return;
        updateEnergy = false;
        _parentAnim.Play(AnimatorStates.LivesGrowShrink);
        beakerAnim.Play(AnimatorStates.LifeBeakerShake);
        if (_levelManager.playerLives == 0)
        {
            lastChanceAnim.SetTrigger(AnimatorParameters.PlayLastChance);
            Hub.Sound?.PlaySoundRandomByList(LastChanceSounds, 1);
        }

        float share = Blend.InverseLerp(0, _levelManager.startingLives, _levelManager.playerLives);
        contentsTransform.At(contentsTransform.LocalPosition.X, Blend.Lerp(_finalY, _startY, share));
    }
}
