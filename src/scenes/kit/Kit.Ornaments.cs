namespace Quirkvat.Scenes;

// What the level tiles and the panels around a level are both adorned with.
public static partial class Kit
{
    /// <summary>A behaviour card, which shows its symbol once its <see cref="SymbolCardController"/> starts.</summary>
    public static Widget SymbolCard(float size)
    {
        var controller = new SymbolCardController
        {
            hazardSprite = Sprite.Named("cards/hazard"),
            stickySprite = Sprite.Named("cards/sticky"),
            magneticSprite = Sprite.Named("cards/magnetic"),
            launcherSprite = Sprite.Named("cards/launcher"),
            rotatorSprite = Sprite.Named("cards/rotator"),
            disappearingSprite = Sprite.Named("cards/disappearing"),
            keySprite = Sprite.Named("cards/key"),
            card = new Image { Color = Color.Clear },
            shadow = new Shadow(),
        };
        return new Widget("Card", controller.card, controller.shadow, controller).Sized(size);
    }

    /// <summary>A glint that twinkles at one of two or more places after another.</summary>
    public static Widget Sparkle(float size, params Vector2[] places)
    {
        var glint = new Widget("Sparkle", new Image("pickups/sparkle")).Sized(size).At(places[0]);
        var handler = new SparkleAnimationHandler { sparkle = glint, positions = places };
        var twinkle = new Clip()
            .Scale(glint, (0, 0), (0.25f, 1, Ease.Out), (0.6f, 0, Ease.In))
            .Turn(glint, (0, 0), (0.6f, -90))
            .At(1.1f, handler.SetNewPosition)
            .Looped();
        return glint.With(handler, Animator.Playing(twinkle, realTime: true));
    }
}
