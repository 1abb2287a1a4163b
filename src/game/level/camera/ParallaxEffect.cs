namespace Quirkvat.Animation;

/// <summary>Keeps a background's copy and its effect layer matched to it while a level is edited.</summary>
public sealed class ParallaxEffect : Component, IEditable
{
    public SpriteRenderer? parentRenderer;
    public SpriteRenderer? effectRenderer;

    public void OnEdited()
    {
        if (parentRenderer is null)
            return;
        var own = Get<SpriteRenderer>();
        own.Sprite = parentRenderer.Sprite;
        own.Size = parentRenderer.Size;
        effectRenderer?.Size = parentRenderer.Size;
    }
}
