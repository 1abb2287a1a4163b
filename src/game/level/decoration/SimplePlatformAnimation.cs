namespace Quirkvat.Animation;

/// <summary>Fades its sprite through a ring of colours.</summary>
public sealed class SimplePlatformAnimation : Component
{
    public bool colorFade;

    /// <summary>The share of the way to the next colour that each tick covers.</summary>
    public float fadeSpeed;
    public Color[] colors = [];

    private SpriteRenderer _spriteRenderer = null!;
    private float _currentStep;
    private int _currentColor;

    protected override void OnStart() => _spriteRenderer = Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (!colorFade || colors.Length == 0)
        {
            (_currentStep, _currentColor) = (0, 0);
            return;
        }

        int next = (_currentColor + 1) % colors.Length;
        _spriteRenderer.Color = Blend
            .Lerp(colors[_currentColor], colors[next], _currentStep)
            .WithAlpha(_spriteRenderer.Alpha);
        if (_currentStep >= 1)
            (_currentStep, _currentColor) = (0, next);
        else
            _currentStep += fadeSpeed;
    }
}
