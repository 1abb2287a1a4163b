namespace Quirkvat.Scenes;

/// <summary>Swells a control under the pointer and presses it in. It owns the scale: animate a widget around it.</summary>
internal sealed class Springy(Control control) : Component
{
    private const float Stiffness = 0.38f;
    private const float Damping = 0.58f;

    private float _scale = 1;
    private float _speed;

    protected override void OnFrame()
    {
        float rest = control.State switch
        {
            ControlState.Highlighted => 1.045f,
            ControlState.Pressed => 0.94f,
            _ => 1,
        };
        if (_scale == rest)
            return;
        _speed = (_speed + (rest - _scale) * Stiffness) * Damping;
        _scale += _speed;
        if (MathF.Abs(rest - _scale) + MathF.Abs(_speed) < 1e-3f)
            (_scale, _speed) = (rest, 0);
        Owner.Scaled(_scale);
    }
}
