namespace Quirkvat.UI;

/// <summary>A button that asks the store for something, and turns a sign while it waits for the answer.</summary>
public abstract class StoreButton : Component
{
    public required SceneObject busySign;

    private Request? _request;

    /// <summary>Sends the request. Its answer must not need the button, which may be gone by then.</summary>
    protected abstract Request Send(IPurchases store);

    protected override void OnStart() => Get<Button>().Clicked += Press;

    protected override void OnFrame() => busySign.Active = _request is { IsDone: false };

    private void Press()
    {
        if (_request is not { IsDone: false } && !Stage.IsChanging)
            _request = Send(Online.Services.Purchases);
    }
}
