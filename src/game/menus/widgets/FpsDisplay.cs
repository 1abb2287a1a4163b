namespace Quirkvat.UI;

/// <summary>Shows a developer how long a frame takes. For a player, its label stays empty.</summary>
public sealed class FpsDisplay : Component
{
    private const float Smoothing = 0.1f;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;
    public required Label field;

    private bool _isInstanceNull;

    protected override void OnStart() => _isInstanceNull = GameSystem._instance is null;

    protected override void OnFrame()
    {
        if (!_isInstanceNull && GameSystem._instance?.buildEnvironment != BuildEnvironment.Development)
            return;
        deltaTime += (Time.FrameTime - deltaTime) * Smoothing;
        field.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
