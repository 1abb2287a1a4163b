namespace Quirkvat.Animation;

/// <summary>Tells a decorative gear's animator which way to turn, and how fast.</summary>
public sealed class BackgroundGearAnimationHandler : Component
{
    public Animator gearAnimator = null!;
    public bool reverse;
    public float speed;

    protected override void OnStart()
    {
        gearAnimator.SetBool(AnimatorParameters.Reverse, reverse);
        gearAnimator.SetFloat(AnimatorParameters.Speed, speed);
    }
}
