namespace Quirkvat.Animation;

/// <summary>Moves a sparkle to another of its places between two twinkles.</summary>
public sealed class SparkleAnimationHandler : Component
{
    public required SceneObject sparkle;

    /// <summary>At least two.</summary>
    public required Vector2[] positions;

    private int _currentIndex;

    private static Random GetRandom => Runtime.Random;

    public void SetNewPosition()
    {
        _currentIndex = (_currentIndex + GetRandom.Next(1, positions.Length)) % positions.Length;
        sparkle.LocalPosition = positions[_currentIndex];
        sparkle.SkipInterpolation();
    }
}
