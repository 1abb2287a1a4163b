namespace Quirkvat;

/// <summary>Holds an animator back for some seconds of game time.</summary>
public sealed class AnimatorDelay : Component
{
    public required Animator anim;
    public float delayTime;

    protected override void OnStart()
    {
        if (delayTime > 0)
            Run(HoldBack());
    }

    private Routine HoldBack()
    {
        anim.Enabled = false;
        yield return Wait.Seconds(delayTime);
        anim.Enabled = true;
    }
}
