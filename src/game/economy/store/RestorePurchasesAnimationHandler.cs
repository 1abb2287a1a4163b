namespace Quirkvat.UI;

/// <summary>Takes the event of the restore button's animation.</summary>
public sealed class RestorePurchasesAnimationHandler : Component
{
    public void LaunchRestoringPurchases() => SceneManagement.Instance.OpenOnTop(SceneNames.RestoringPurchases);
}
