namespace Quirkvat.Scenes;

/// <summary>The bursts of particles that mark a moment. Each waits for its <see cref="ParticleSystem.Play"/>.</summary>
public static class Bursts
{
    public static ParticleSystem Stars(Color color, int count = 10, float speed = 5) =>
        new("effects/star")
        {
            Burst = count,
            Palette = [color, color, Color.White],
            Speed = (speed / 2, speed),
            Drag = 4,
            Size = (0.16f, 0.34f),
            EndScale = 0.3f,
            Spin = (-300, 300),
            Lifetime = (0.35f, 0.6f),
            SortingLayer = SortingLayer.Foreground,
        };

    /// <summary>One ring that spreads to a diameter.</summary>
    public static ParticleSystem Ring(Color color, float diameter) =>
        new("effects/ring")
        {
            Burst = 1,
            Color = color,
            Speed = 0,
            Size = diameter / 3,
            EndScale = 3,
            Lifetime = 0.3f,
            SortingLayer = SortingLayer.Foreground,
        };
}
