/*
 * Holds the player's shape, looks, masses, speed and health as plain data. Sprites and colours are
 * kept per shape, side by side, so another shape can be chosen without replacing the rest. There
 * is no Copy method here, so assigning a record shares it.
 */
namespace Quirkvat.Props;

/// <summary>A description of the player, which no colour mapping fills.</summary>
public sealed class PlayerProperties
{
    public PlayerShape playerShape;
    public Sprite? squareSprite;
    public Sprite? circleSprite;
    public Sprite? triangleSprite;
    public Color squareColor;
    public Color circleColor;
    public Color triangleColor;
    public float circleMass;
    public float squareMass;
    public float speed;
    public int playerHealth;
    public float invincibilityTime;

    /// <summary>
    /// Leaves the fields at their defaults: no sprites, and zero for masses, speed and health.
    /// </summary>
    public PlayerProperties() { }

    public PlayerProperties(
        PlayerShape playerShape,
        Sprite? squareSprite,
        Sprite? circleSprite,
        Sprite? triangleSprite,
        Color squareColor,
        Color circleColor,
        Color triangleColor,
        float circleMass,
        float squareMass,
        float speed,
        int playerHealth,
        float invincibilityTime
    )
    {
        // Values are stored unchecked, so a null sprite or a negative number is kept as given.
        this.playerShape = playerShape;
        this.squareSprite = squareSprite;
        this.circleSprite = circleSprite;
        this.triangleSprite = triangleSprite;
        this.squareColor = squareColor;
        this.circleColor = circleColor;
        this.triangleColor = triangleColor;
        this.circleMass = circleMass;
        this.squareMass = squareMass;
        this.speed = speed;
        this.playerHealth = playerHealth;
        this.invincibilityTime = invincibilityTime;
    }
}
