/*
 * Dresses one card as it starts: it picks one of the seven sprites by cardSymbol, then copies the
 * shadow switch and the colour onto the picture. OnStart reads the fields once, so they must be
 * set before it runs.
 */
namespace Quirkvat;

/// <summary>The symbol of one mechanism that a level announces. Whoever spawns it fills in the last three fields.</summary>
public sealed class SymbolCardController : Component
{
    public required Sprite hazardSprite;
    public required Sprite stickySprite;
    public required Sprite magneticSprite;
    public required Sprite launcherSprite;
    public required Sprite rotatorSprite;
    public required Sprite disappearingSprite;
    public required Sprite keySprite;
    public required Image card;
    public required Shadow shadow;
    public bool shadowEnabled;
    public Color colorOfImage = Color.White;
    public CardSymbol cardSymbol;

    protected override void OnStart()
    {
        // A symbol without an arm of its own gets the key sprite and raises no error, so a new
        // symbol needs its own field and arm.
        card.Sprite = cardSymbol switch
        {
            CardSymbol.Hazard => hazardSprite,
            CardSymbol.Sticky => stickySprite,
            CardSymbol.Magnetic => magneticSprite,
            CardSymbol.Launcher => launcherSprite,
            CardSymbol.Rotator => rotatorSprite,
            CardSymbol.Disappearing => disappearingSprite,
            _ => keySprite,
        };
        shadow.Enabled = shadowEnabled;
        card.Color = colorOfImage;
    }
}
