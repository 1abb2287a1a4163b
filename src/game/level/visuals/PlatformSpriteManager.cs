/*
 * Dresses four layers and lets spriteType decide which of them are active. InitSprites hands out
 * pictures and colours first and lays out second, because FitToCapsule reads the sprite already on
 * the renderer. Sizes come from the PlatformBehaviorAgent on the parent object, which must
 * therefore exist. Layer colours are made opaque, and fading goes through the owner's Opacity
 * instead. ShowDamage adds a further layer when first needed.
 */
namespace Quirkvat.Managers;

/// <summary>Lays out, colours and fades a platform's sprite layers. It sits on the platform's child "sprites".</summary>
public sealed class PlatformSpriteManager : Component
{
    public Sprite? baseSprite;
    public Sprite? topSprite;
    public Sprite? overlaySprite;
    public Sprite? capsuleSprite;
    public PlatformSpriteType spriteType;
    public Color customColor = Color.White;
    public Color overlayColor = Color.White;
    public bool showCustomColor = true;

    /// <summary>How much larger than a rectangle its overlay is. Art with a bleed of its own needs none.</summary>
    public float overlayMargin = 0.25f;

    private float _spriteAlpha = 1;

    public SceneObject? platformParent;

    // The layers, each with a sprite renderer.
    public SceneObject Base = null!;
    public SceneObject top = null!;
    public SceneObject overlay = null!;
    public SceneObject capsule = null!;

    private SpriteRenderer? _damageRenderer;

    public enum PlatformSpriteType
    {
        BaseOnly,
        BasePlusTop,
        BasePlusOverlay,
        Capsule,
        CapsulePlusOverlay,
        All,
        None,
    }

    /// <summary>Fades the layers, and whatever else hangs under this object.</summary>
    public float spriteAlpha
    {
        get => _spriteAlpha;
        set
        {
            _spriteAlpha = value;
            // The value may be set before there is an owner; InitSprites applies the stored one
            // later.
            if (Owner is not null)
                Owner.Opacity = value;
        }
    }

    private PlatformBehaviorAgent Agent => Owner.Parent!.Get<PlatformBehaviorAgent>();

    public Color GetBaseColor() => showCustomColor ? customColor : Color.White;

    public void InitSprites()
    {
        Dress(Base, baseSprite, GetBaseColor());
        Dress(top, topSprite, GetBaseColor());
        Dress(capsule, capsuleSprite, GetBaseColor());
        Dress(overlay, overlaySprite, overlayColor);
        UpdateSpriteLayout();
        Owner.Opacity = spriteAlpha;
    }

    public void UpdateSpriteLayout()
    {
        // The base gives way to the capsule and reads its state, so the capsule is decided first.
        // CapsulePlusOverlay shows capsule and overlay; All shows base, top and overlay, but no
        // capsule.
        capsule.Active = spriteType is PlatformSpriteType.Capsule or PlatformSpriteType.CapsulePlusOverlay;
        Base.Active = !capsule.Active && spriteType != PlatformSpriteType.None;
        top.Active = spriteType is PlatformSpriteType.BasePlusTop or PlatformSpriteType.All;
        overlay.Active =
            spriteType
                is PlatformSpriteType.BasePlusOverlay
                    or PlatformSpriteType.CapsulePlusOverlay
                    or PlatformSpriteType.All;

        var size = Agent.platformSize;
        var topRenderer = top.Get<SpriteRenderer>();
        // Only the width follows the platform; the top keeps its own height.
        topRenderer.Size = topRenderer.Size with { X = size.X };
        // Needed even while the base is hidden, and before SetOverlayRectangle, which takes the
        // overlay's size from this renderer.
        Base.Get<SpriteRenderer>().Size = size;
        FitToCapsule(capsule.Get<SpriteRenderer>());
        SetOverlayRectangle(!capsule.Active);
    }

    public void SetOverlayRectangle(bool isRectangle)
    {
        var renderer = overlay.Get<SpriteRenderer>();
        overlay.Scale = Vector2.One;
        if (!isRectangle)
        {
            FitToCapsule(renderer);
            return;
        }

        renderer.DrawMode = DrawMode.Tiled;
        // Clears the scale that FitToCapsule may have left from an earlier capsule layout.
        renderer.BorderScale = 1;
        // The margin is added once to each dimension, not once per side: 4 by 1 becomes 4.25 by
        // 1.25 with a margin of 0.25.
        renderer.Size = Base.Get<SpriteRenderer>().Size + new Vector2(overlayMargin);
    }

    /// <summary>Covers the platform's surface with a picture of damage, in place of any earlier one.</summary>
    public void ShowDamage(Sprite sprite)
    {
        // The layer is built once and keeps the size that the surface had then; later calls change
        // only its picture and draw mode.
        _damageRenderer ??= AddDamageLayer();
        _damageRenderer.Sprite = sprite;
        _damageRenderer.DrawMode = sprite.Border == default ? DrawMode.Simple : DrawMode.Tiled;
    }

    private static void Dress(SceneObject layer, Sprite? sprite, Color color)
    {
        var renderer = layer.Get<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = color.WithAlpha(1);
    }

    // A sprite with end caps is scaled to the thickness and repeats along the length; any other is stretched.
    private void FitToCapsule(SpriteRenderer renderer)
    {
        renderer.Size = Agent.Get<CapsuleCollider>().Size;
        renderer.DrawMode = renderer.Sprite?.Border.Horizontal > 0 ? DrawMode.Tiled : DrawMode.Simple;
        // Thickness over the sprite's own height: a capsule 2 units thick, with a sprite one world
        // unit tall, gives 2. Without a sprite the scale stays as it was.
        if (renderer.Sprite is { } sprite)
            renderer.BorderScale = renderer.Size.Y * Sprite.UnitsPerWorldUnit / sprite.Size.Y;
    }

    private SpriteRenderer AddDamageLayer()
    {
        var size = Agent.SurfaceSize;
        // Tuples compare the sorting layer first and the order second, so this finds the frontmost
        // renderer, whose place the damage shares. With no renderer in the tree, the defaults
        // below apply.
        var front = Owner.AllInTree<SpriteRenderer>().MaxBy(layer => (layer.SortingLayer, layer.Order));
        var renderer = new SpriteRenderer
        {
            Size = size,
            SortingLayer = front?.SortingLayer ?? SortingLayer.Default,
            Order = front?.Order ?? 0,
        };
        // Half the height as radius rounds the ends fully, so the cracks keep to a capsule's
        // outline: a surface 4 by 1 gets 0.5. A rectangle needs no mask.
        var outline = Agent.IsCapsule ? new SpriteMask { Size = size, CornerRadius = size.Y / 2 } : null;
        Owner.Add(new SceneObject("damage", outline, new SceneObject("cracks", renderer)));
        return renderer;
    }
}
