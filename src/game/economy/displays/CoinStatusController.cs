/*
 * Draws the player's coin total at the start and again in the next frame after updateCoins is set,
 * so whatever changes the balance must set that flag.
 */
namespace Quirkvat.UI;

/// <summary>A coin counter. Its object is tagged "CoinStatus".</summary>
public sealed class CoinStatusController : Component
{
    public required Label coinCountText;
    public bool updateCoins;

    protected override void OnStart() => Redraw();

    protected override void OnFrame()
    {
        if (updateCoins)
            Redraw();
    }

    private void Redraw() => (updateCoins, coinCountText.Text) = (false, $"{UserManagement.Instance.GetCoins()}");
}
