namespace Quirkvat.Animation;

/// <summary>Lowers the overlays over the world select or the level select.</summary>
public sealed class LevelSelectAnimationHandler : SceneLoadListener
{
    public bool thisIsWorldSelection;
    public Animator? blobbyAnim;

    protected override Routine WaitForAnimation()
    {
        yield return Wait.RealSeconds(0.5f);

        // Half a second after a popup's load, the player may be on the way to the next screen already.
        if (GameSystem._instance is { dataSaving: false, loadingController.buttonCaller: null })
        {
            Hub.Overlays?.SetCurtainEnabled(false);
            Hub.Overlays?.SetLoadingEnabled(false);
        }
        if (thisIsWorldSelection)
            blobbyAnim?.SetTrigger(AnimatorParameters.BlobbyEnter);
    }
}
