namespace Quirkvat;

/// <summary>The order in which a bolt steps through its shades.</summary>
public enum LightningBoltAnimationMode
{
    None,
    Random,
    Loop,
    PingPong,
}

/// <summary>Bends the line on its object into a crackling bolt, which looks fiercer while it pulls the player.</summary>
public sealed class LightningBoltScript : Component
{
    private const float PullingJaggedness = 0.12f;
    private const float DimmestShade = 0.55f;

    public Vector2 StartPosition;
    public Vector2 EndPosition;

    /// <summary>How often the line is halved.</summary>
    public int Generations = 6;

    /// <summary>The seconds for which one shape is shown.</summary>
    public float Duration = 0.05f;

    /// <summary>How far the middle may stray, as a share of the length.</summary>
    public float Jaggedness = 0.15f;

    /// <summary>Strikes only when triggered.</summary>
    public bool ManualMode;

    // A grid of shades from bright to dim. Each new shape takes another cell, so the bolt flickers.
    public int Rows = 1;
    public int Columns = 1;
    public LightningBoltAnimationMode AnimationMode = LightningBoltAnimationMode.PingPong;

    public bool affectingPlayer;
    public Color newStartColor = Color.White;
    public Color newEndColor = Color.White;
    public float newEndWidth = 0.1f;

    private LineRenderer _line = null!;
    private float defaultJaggedness;
    private float defaultEndWidth;
    private Color defaultStartColor;
    private Color defaultEndColor;

    // Sideways, as shares of the length: the shape stays attached to ends that move.
    private float[] _strays = [];
    private float _timeLeft;
    private int _shades = 1;
    private int _strikes;

    public void UpdateLightningAppearance() =>
        (Jaggedness, _line.EndWidth, _line.StartColor, _line.EndColor) = affectingPlayer
            ? (PullingJaggedness, newEndWidth, newStartColor, newEndColor)
            : (defaultJaggedness, defaultEndWidth, defaultStartColor, defaultEndColor);

    public void UpdateFromMaterialChange() => _shades = Math.Max(Rows * Columns, 1);

    /// <summary>Strikes anew.</summary>
    public void Trigger()
    {
        int segments = 1 << Generations;
        if (_strays.Length != segments + 1)
            _strays = new float[segments + 1];
        for (int half = segments / 2; half > 0; half /= 2)
        {
            float reach = Jaggedness * 2 * half / segments;
            for (int i = half; i < segments; i += 2 * half)
                _strays[i] = (_strays[i - half] + _strays[i + half]) / 2 + new Between(-reach, reach).Draw();
        }
        _timeLeft = Duration;
        _line.Alpha = Blend.Lerp(1, DimmestShade, (float)NextShade() / _shades);
    }

    protected override void OnStart()
    {
        _line = Get<LineRenderer>();
        _line.Points.Clear();
        (defaultJaggedness, defaultEndWidth) = (Jaggedness, _line.EndWidth);
        (defaultStartColor, defaultEndColor) = (_line.StartColor, _line.EndColor);
        UpdateFromMaterialChange();
    }

    protected override void OnFrame()
    {
        UpdateLightningAppearance();
        _timeLeft -= Time.Delta;
        if (_timeLeft <= 0 && !ManualMode)
            Trigger();

        _line.Points.Clear();
        if (_timeLeft <= 0 && ManualMode)
            return;
        var along = EndPosition - StartPosition;
        var across = new Vector2(-along.Y, along.X);
        for (int i = 0; i < _strays.Length; i++)
            _line.Points.Add(StartPosition + along * i / (_strays.Length - 1) + across * _strays[i]);
    }

    private int NextShade()
    {
        int last = _shades - 1;
        _strikes++;
        return AnimationMode switch
        {
            LightningBoltAnimationMode.Random => Runtime.Random.Next(_shades),
            LightningBoltAnimationMode.Loop => _strikes % _shades,
            LightningBoltAnimationMode.PingPong when last > 0 => last - Math.Abs(_strikes % (2 * last) - last),
            _ => 0,
        };
    }
}
